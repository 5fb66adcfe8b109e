using System.Diagnostics;

namespace NumberRiddles.Tests.Isolated;

/// <summary>
/// Runs a measurement of this assembly in a process of its own, with no test runner and no other test beside
/// it, so what it reads of the whole process (managed memory) is its own. The child is this assembly started
/// through its entry point with the measurement's name; it answers with lines on standard output.
/// </summary>
internal static class IsolatedProcess
{
    /// <summary>The child's standard output lines; fails the test with its error output when it exits non-zero.</summary>
    public static IReadOnlyList<string> Run(string measurement, TimeSpan timeout)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(IsolatedProcess).Assembly.Location);
        start.ArgumentList.Add(measurement);

        using var child = Process.Start(start)!;
        var error = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(timeout))
        {
            child.Kill(entireProcessTree: true);
            Assert.Fail($"The isolated measurement '{measurement}' did not end within {timeout.TotalSeconds:F0} s.");
        }

        child.WaitForExit();
        Assert.True(child.ExitCode == 0, $"The isolated measurement '{measurement}' failed (exit code {child.ExitCode}): {error.Result}");
        return output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
