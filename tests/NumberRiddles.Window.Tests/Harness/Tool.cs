using System.Diagnostics;

namespace NumberRiddles.Window.Tests.Harness;

/// <summary>Runs the X tools the harness drives (xdotool, import) and fails with their output when they fail.</summary>
public static class Tool
{
    /// <summary>True when <paramref name="name"/> is an executable on the PATH.</summary>
    public static bool IsInstalled(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, name)));

    /// <summary>
    /// Runs the tool on <paramref name="display"/> and returns its standard output. A tool that could not connect to
    /// the display (the server busy on a loaded machine) did nothing yet, so it is run again, a few times.
    /// </summary>
    /// <exception cref="InvalidOperationException">When it fails or outlasts <paramref name="timeout"/>.</exception>
    public static string Run(string display, TimeSpan timeout, string name, params string[] arguments)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return RunOnce(display, timeout, name, arguments);
            }
            catch (InvalidOperationException exception) when (attempt < 5 && exception.Message.Contains("Can't open display", StringComparison.Ordinal))
            {
                Thread.Sleep(200 * attempt);
            }
        }
    }

    private static string RunOnce(string display, TimeSpan timeout, string name, string[] arguments)
    {
        var start = new ProcessStartInfo(name)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{name} {string.Join(' ', arguments)} took longer than {timeout.TotalSeconds} s.");
        }

        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{name} {string.Join(' ', arguments)} failed with {process.ExitCode}: {errors.Result}{output.Result}");
        }

        return output.Result;
    }
}
