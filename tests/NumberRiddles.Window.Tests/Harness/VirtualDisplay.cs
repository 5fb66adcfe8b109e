using System.Diagnostics;

namespace NumberRiddles.Window.Tests.Harness;

/// <summary>
/// The X display of one window test class (its class fixture): an Xvfb of 1200 × 2000 of its own, started on a
/// free display number and stopped afterwards, so that test classes run side by side without sharing a pointer or a
/// keyboard focus; or the one named by NUMBERRIDDLES_TEST_DISPLAY, which the classes then take one at a time.
/// Tests call <see cref="Require"/> first: without Xvfb, xdotool or import they are skipped, except on CI
/// (CI=true), where they fail. <see cref="WithWindowManager"/> gives a display of its own with a window manager
/// (openbox) that frames windows.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The size of the virtual screen; large enough for the portrait window.</summary>
    public const string ScreenGeometry = "1200x2000x24";

    private static readonly string[] tools = ["xdotool", "import"];

    // Held by the class that uses the one given display, until its fixture is disposed.
    private static readonly SemaphoreSlim givenDisplay = new(1, 1);
    private readonly bool holdsGivenDisplay;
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
            givenDisplay.Wait();
            holdsGivenDisplay = true;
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
        }

        server?.Dispose();
        if (holdsGivenDisplay)
        {
            givenDisplay.Release();
        }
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

    // Xvfb picks a free display number itself (-displayfd) and writes it once it accepts clients: fixtures
    // starting their servers at the same time can never pick the same number.
    private static (Process Server, string Name) StartServer()
    {
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", ScreenGeometry, "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var number = process.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || !int.TryParse(number.Result, out var display))
        {
            if (!process.HasExited)
            {
                process.Kill();
            }

            process.WaitForExit();
            throw new InvalidOperationException($"Xvfb gave no display number within 20 s: {(errors.IsCompleted ? errors.Result : string.Empty)}");
        }

        return (process, $":{display}");
    }
}
