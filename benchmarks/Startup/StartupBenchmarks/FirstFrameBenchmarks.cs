using System.Diagnostics;
using System.Reflection;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace NumberRiddles.Benchmarks.Startup;

/// <summary>
/// Start-up of the game to its first drawn frame against a bare MonoGame window opened the same way, side by
/// side on one virtual display. Each run is a whole process: start, open the window, draw one frame into the
/// 1080 × 1920 logical screen, present it and exit; both pay the same exit. Goal: at most 1.5×.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15)]
public class FirstFrameBenchmarks
{
    private BenchmarkDisplay? display;

    // The game keeps its settings (the window's place among them) here, never in the user's own folders.
    private string dataDirectory = string.Empty;

    [GlobalSetup]
    public void StartDisplay()
    {
        display = BenchmarkDisplay.Start();
        dataDirectory = Directory.CreateTempSubdirectory("numberriddles-startup-").FullName;
    }

    [GlobalCleanup]
    public void StopDisplay()
    {
        display?.Dispose();
        Directory.Delete(dataDirectory, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void EmptyMonoGameWindow() => RunToExit(Executable("EmptyWindowExecutable"));

    [Benchmark]
    public void GameToFirstFrame() => RunToExit(Executable("GameExecutable"), "--quit-after", "1", "--data-dir", dataDirectory);

    private static string Executable(string key) => typeof(FirstFrameBenchmarks).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value!;

    private void RunToExit(string executable, params string[] arguments)
    {
        var start = new ProcessStartInfo(executable) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["DISPLAY"] = display!.Name;
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{Path.GetFileName(executable)} ended with {process.ExitCode}.");
        }
    }
}
