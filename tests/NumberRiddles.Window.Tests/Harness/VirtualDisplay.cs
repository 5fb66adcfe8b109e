using System.Diagnostics;

namespace NumberRiddles.Window.Tests.Harness;

/// <summary>
/// The X display the window tests run on: the one named by NUMBERRIDDLES_TEST_DISPLAY, or an Xvfb of
/// 1200 × 2000 started on a free display number and stopped afterwards. Tests call <see cref="Require"/>
/// first: without Xvfb, xdotool or import they are skipped, except on CI (CI=true), where they fail.
/// <see cref="WithWindowManager"/> gives a display of its own with a window manager (openbox) that frames windows.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The size of the virtual screen; large enough for the portrait window.</summary>
    public const string ScreenGeometry = "1200x2000x24";

    private static readonly string[] tools = ["xdotool", "import"];
    private readonly Process? server;
    private readonly Process? windowManager;
    private readonly string? missing;

    /// <summary>Finds or starts the display.</summary>
    public VirtualDisplay()
        : this(framed: false)
    {
    }

    private VirtualDisplay(bool framed)
    {
        var given = framed ? null : Environment.GetEnvironmentVariable("NUMBERRIDDLES_TEST_DISPLAY");
        var needed = string.IsNullOrEmpty(given) ? tools.Append("Xvfb") : tools;
        needed = framed ? needed.Append("openbox").Append("xwininfo").Append("xprop") : needed;
        var absent = needed.Where(tool => !Tool.IsInstalled(tool)).ToList();
        if (absent.Count > 0)
        {
            missing = $"The window tests need {string.Join(", ", absent)} on the PATH (apt-get install xvfb xdotool imagemagick{(framed ? " openbox x11-utils" : string.Empty)}).";
            Name = string.Empty;
            return;
        }

        if (!string.IsNullOrEmpty(given))
        {
            Name = given;
            return;
        }

        (server, Name) = StartServer();
        if (framed)
        {
            windowManager = StartWindowManager(Name);
        }
    }

    /// <summary>A new Xvfb of its own with openbox managing its windows (title bars, borders, placement); dispose it.</summary>
    public static VirtualDisplay WithWindowManager() => new(framed: true);

    /// <summary>The display name, such as ":93".</summary>
    public string Name { get; }

    /// <summary>Skips the test (or fails it on CI) when the display could not be had.</summary>
    public void Require()
    {
        if (missing is not null)
        {
            Refuse(missing);
        }
    }

    /// <summary>Skips the test (or fails it on CI) when a further tool that only some tests use is not on the PATH.</summary>
    public static void RequireTool(string tool, string package)
    {
        if (!Tool.IsInstalled(tool))
        {
            Refuse($"This window test needs {tool} on the PATH (apt-get install {package}).");
        }
    }

    private static void Refuse(string reason)
    {
        if (string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase))
        {
            Assert.Fail(reason + " CI must run them.");
        }

        Skip.If(true, reason);
    }

    /// <summary>Stops the Xvfb (and window manager) this fixture started.</summary>
    public void Dispose()
    {
        if (windowManager is { HasExited: false })
        {
            windowManager.Kill();
            windowManager.WaitForExit(5000);
        }

        windowManager?.Dispose();
        if (server is { HasExited: false })
        {
            server.Kill();
            server.WaitForExit(5000);

            // Killed, the server leaves its lock and socket behind, and the number would look taken for good.
            File.Delete($"/tmp/.X{Name[1..]}-lock");
            File.Delete($"/tmp/.X11-unix/X{Name[1..]}");
        }

        server?.Dispose();
    }

    // openbox is ready once it owns the display's window manager check; started before the new server accepts
    // clients, it gives up at once, so it is started again until it holds.
    private static Process StartWindowManager(string display)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        var errors = new System.Text.StringBuilder();
        while (DateTime.UtcNow < deadline)
        {
            var start = new ProcessStartInfo("openbox") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            start.Environment["DISPLAY"] = display;
            var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, e) =>
            {
                lock (errors)
                {
                    errors.AppendLine(e.Data);
                }
            };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            while (DateTime.UtcNow < deadline && !process.HasExited)
            {
                if (Tool.Run(display, TimeSpan.FromSeconds(10), "xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id", StringComparison.Ordinal))
                {
                    return process;
                }

                Thread.Sleep(50);
            }

            if (!process.HasExited)
            {
                process.Kill();
            }

            process.Dispose();
            Thread.Sleep(100);
        }

        lock (errors)
        {
            throw new InvalidOperationException($"openbox did not take over the display {display} within 10 s: {errors}");
        }
    }

    private static (Process Server, string Name) StartServer()
    {
        for (var number = 90; number < 200; number++)
        {
            if (IsTaken(number))
            {
                continue;
            }

            var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var argument in new[] { $":{number}", "-screen", "0", ScreenGeometry, "-nolisten", "tcp" })
            {
                start.ArgumentList.Add(argument);
            }

            var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
            while (DateTime.UtcNow < deadline && !process.HasExited)
            {
                if (File.Exists($"/tmp/.X11-unix/X{number}"))
                {
                    return (process, $":{number}");
                }

                Thread.Sleep(50);
            }

            // Another server took the number first, or this one would not start: try the next.
            if (!process.HasExited)
            {
                process.Kill();
            }

            process.Dispose();
        }

        throw new InvalidOperationException("No free X display number from :90 to :199 for Xvfb.");
    }

    // A number is taken while the server named in its lock file runs. A killed server leaves its lock and socket
    // behind; they are cleared, so that the new server's socket, not the old one, tells when it is ready.
    private static bool IsTaken(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        try
        {
            if (int.TryParse(File.ReadAllText(lockFile).Trim(), out var owner) && !Directory.Exists($"/proc/{owner}"))
            {
                File.Delete(lockFile);
            }
            else
            {
                return true;
            }
        }
        catch (FileNotFoundException)
        {
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return true;
        }

        File.Delete($"/tmp/.X11-unix/X{number}");
        return false;
    }
}
