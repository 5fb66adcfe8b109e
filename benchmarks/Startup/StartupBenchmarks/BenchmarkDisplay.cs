/*
 * Gives the benchmarks an X server of their own. Start looks for an unused display number,
 * launches Xvfb on it and waits for its socket; the returned object then owns the running process.
 * Callers hand Name to child processes as DISPLAY and dispose the object afterwards.
 */
using System.Diagnostics;

namespace NumberRiddles.Benchmarks.Startup;

/// <summary>An Xvfb of 1200 × 2000 on a free display number, for the benchmarks' windows; stopped on dispose.</summary>
internal sealed class BenchmarkDisplay : IDisposable
{
    private readonly Process server;

    private BenchmarkDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    public string Name { get; }

    public static BenchmarkDisplay Start()
    {
        for (var number = 150; number < 250; number++)
        {
            // Either file rules the number out, even if a dead server left it behind.
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                continue;
            }

            var process = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "1200x2000x24", "-nolisten", "tcp"])
            {
                UseShellExecute = false,
                RedirectStandardError = true,
            })!;
            // Reading and dropping standard error keeps a full pipe from blocking the server.
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            // At most 200 waits of 50 ms, about 10 s; if Xvfb exits early, the next number is
            // tried.
            for (var wait = 0; wait < 200 && !process.HasExited; wait++)
            {
                if (File.Exists($"/tmp/.X11-unix/X{number}"))
                {
                    return new BenchmarkDisplay(process, $":{number}");
                }

                Thread.Sleep(50);
            }

            if (!process.HasExited)
            {
                process.Kill();
            }

            process.Dispose();
        }

        throw new InvalidOperationException("No free X display from :150 to :249 for Xvfb (is Xvfb installed?).");
    }

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(5000);
        }

        server.Dispose();
    }
}
