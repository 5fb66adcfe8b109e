using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using NumberRiddles.Backend.MonoGame;
using NumberRiddles.Engine.Hosting;

namespace NumberRiddles.Window.Tests.Harness;

/// <summary>
/// The built game running in its own process on a test display, driven with real X input. Each run has a
/// folder of its own (the working folder, with the data directory below it), deleted on dispose; a game
/// still running then is killed. Positions are engine positions: pixels of the logical screen from its
/// lower-left corner, mapped into the window the way the game maps them back.
/// </summary>
public sealed partial class RunningGame : IDisposable
{
    private static readonly TimeSpan toolTimeout = TimeSpan.FromSeconds(20);
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly List<string> traceLines = [];
    private readonly string display;

    private RunningGame(string display, GameStart start, string folder, IEnumerable<string> extraArguments)
    {
        this.display = display;
        Start = start;
        Folder = folder;
        DataDirectory = start.DataDirectory ?? Path.Combine(folder, "data");
        var info = new ProcessStartInfo(GamePaths.Executable)
        {
            WorkingDirectory = folder,
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] folders = start.PerUserFolders ? [] : ["--data-dir", DataDirectory];
        foreach (var argument in new[] { "--resolution", $"{start.Width}x{start.Height}", "--trace" }.Concat(folders).Concat(start.Arguments).Concat(extraArguments))
        {
            info.ArgumentList.Add(argument);
        }

        info.Environment["DISPLAY"] = display;
        foreach (var (name, value) in start.Environment)
        {
            info.Environment[name] = value;
        }

        process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) => Append(e.Data);
        process.ErrorDataReceived += (_, e) => Append(e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>How the game was started.</summary>
    public GameStart Start { get; }

    /// <summary>The run's own folder and the game's working folder (F12 saves into its "screenshots").</summary>
    public string Folder { get; }

    /// <summary>The --data-dir given to the game: below <see cref="Folder"/> unless the start named one.</summary>
    public string DataDirectory { get; }

    /// <summary>The X window id, known after <see cref="WaitForWindow"/>.</summary>
    public string WindowId { get; private set; } = string.Empty;

    /// <summary>True once the game's process has ended.</summary>
    public bool HasEnded => process.HasExited;

    /// <summary>Everything the game printed so far, standard output and errors.</summary>
    public string Output
    {
        get
        {
            lock (output)
            {
                return output.ToString();
            }
        }
    }

    /// <summary>
    /// Starts the game in a window on <paramref name="display"/> and waits until the window shows a drawn frame. The run
    /// uses <paramref name="folder"/> when given (files placed there beforehand are the game's), else a new one.
    /// </summary>
    public static RunningGame Launch(VirtualDisplay display, GameStart? start = null, string? folder = null)
    {
        display.Require();
        var game = new RunningGame(display.Name, start ?? new GameStart(), folder ?? NewFolder(), []);
        try
        {
            game.WaitForWindow();

            // X starts the mouse mid-display, over the window: a control there would start out hovered.
            game.ParkPointer();
            game.Eventually(() => game.CaptureWindow().DistinctColours() > 1, "the first drawn frame");
        }
        catch
        {
            game.Dispose();
            throw;
        }

        return game;
    }

    /// <summary>Runs the game with --screenshot after <paramref name="frames"/> frames and returns the logical screen it saved.</summary>
    public static Pixels Screenshot(VirtualDisplay display, GameStart start, int frames)
    {
        display.Require();
        var folder = NewFolder();
        var path = Path.Combine(folder, "screenshot.png");
        using var game = new RunningGame(display.Name, start, folder, ["--screenshot", path, "--screenshot-after", frames.ToString(CultureInfo.InvariantCulture)]);
        var exitCode = game.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.True(exitCode == 0, $"The game ended with {exitCode}:\n{game.Output}");
        Assert.True(File.Exists(path), $"No screenshot at {path}:\n{game.Output}");
        return Pixels.Load(path);
    }

    /// <summary>Runs the game with <paramref name="start"/>'s arguments until it ends by itself; its exit code and output.</summary>
    public static (int ExitCode, string Output) RunToEnd(VirtualDisplay display, GameStart start)
    {
        display.Require();
        using var game = new RunningGame(display.Name, start, NewFolder(), []);
        var exitCode = game.WaitForExit(TimeSpan.FromSeconds(60));
        return (exitCode, game.Output);
    }

    /// <summary>Waits for the game's window (xdotool search --sync, by its title and process) and remembers its id.</summary>
    public void WaitForWindow()
    {
        // The window of the game that ran before on this display may still be going away on a loaded machine: the
        // search asks for this process's own window. Under a window manager a search can meet a window that is
        // going away (BadWindow): search again.
        var found = string.Empty;
        Eventually(
            () =>
            {
                try
                {
                    found = Tool.Run(display, toolTimeout, "xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture), "--name", "^NumberRiddles$");
                    return true;
                }
                catch (InvalidOperationException exception) when (exception.Message.Contains("BadWindow", StringComparison.Ordinal))
                {
                    return false;
                }
            },
            "the game's window",
            toolTimeout);
        WindowId = found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
    }

    /// <summary>The window's client size in pixels.</summary>
    public (int Width, int Height) WindowSize()
    {
        var shell = Tool.Run(display, toolTimeout, "xdotool", "getwindowgeometry", "--shell", WindowId);
        int Value(string name) => int.Parse(shell.Split('\n').Single(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..], CultureInfo.InvariantCulture);
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    /// <summary>
    /// Where the window's client area sits on the display (xwininfo's absolute position: under a window manager
    /// xdotool's geometry counts the frame in twice).
    /// </summary>
    public (int X, int Y) ClientPosition()
    {
        var info = Tool.Run(display, toolTimeout, "xwininfo", "-id", WindowId);
        int Value(string label) => int.Parse(info.Split('\n').Single(line => line.Trim().StartsWith(label, StringComparison.Ordinal)).Split(':')[1].Trim(), CultureInfo.InvariantCulture);
        return (Value("Absolute upper-left X"), Value("Absolute upper-left Y"));
    }

    /// <summary>Where the logical screen sits in the window now.</summary>
    public Letterbox Letterbox()
    {
        var (width, height) = WindowSize();
        return new Letterbox(Start.Width, Start.Height, width, height);
    }

    /// <summary>Clicks with the left button at an engine position: a plain `xdotool click 1`, press and release at once.</summary>
    public void Click(Vector2 enginePosition)
    {
        var at = Letterbox().MapToWindow(enginePosition);
        ClickWindow((int)at.X, (int)at.Y);
    }

    /// <summary>Moves the mouse to an engine position, without a button (`xdotool mousemove`).</summary>
    public void MovePointer(Vector2 enginePosition)
    {
        var at = Letterbox().MapToWindow(enginePosition);
        Tool.Run(display, toolTimeout, "xdotool", "mousemove", "--window", WindowId, ((int)at.X).ToString(CultureInfo.InvariantCulture), ((int)at.Y).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Turns the mouse wheel where the mouse is: positive notches up (X button 4), negative down (button 5).</summary>
    public void Wheel(int notches) =>
        Tool.Run(display, toolTimeout, "xdotool", "click", "--repeat", Math.Abs(notches).ToString(CultureInfo.InvariantCulture), notches > 0 ? "4" : "5");

    /// <summary>
    /// Clicks at a window pixel (from the window's upper-left corner), such as a letterbox bar: a plain click. The
    /// mouse is parked off the window afterwards, so the control clicked does not stay hovered (drawn lighter).
    /// </summary>
    public void ClickWindow(int x, int y) =>
        Tool.Run(display, toolTimeout, "xdotool", ["mousemove", "--window", WindowId, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", "1", .. ParkMouse]);

    /// <summary>Moves the mouse to the display's corner, off the window, where it hovers nothing.</summary>
    public void ParkPointer() => Tool.Run(display, toolTimeout, "xdotool", [.. ParkMouse]);

    private static string[] ParkMouse => ["mousemove", "0", "0"];

    /// <summary>Types <paramref name="text"/> into the window at machine speed (xdotool type --delay 0).</summary>
    public void Type(string text) =>
        Tool.Run(display, toolTimeout, "xdotool", "windowfocus", "--sync", WindowId, "type", "--delay", "0", text);

    /// <summary>Presses and releases keys (X keysyms such as "Escape", "F12", "minus") with the window focused, at machine speed.</summary>
    public void PressKey(params string[] keysyms) =>
        Tool.Run(display, toolTimeout, "xdotool", ["windowfocus", "--sync", WindowId, "key", "--delay", "0", .. keysyms]);

    /// <summary>Resizes the window and waits until it has the new size.</summary>
    public void Resize(int width, int height)
    {
        Tool.Run(display, toolTimeout, "xdotool", "windowsize", WindowId, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));
        Eventually(() => WindowSize() == (width, height), $"the window to become {width} × {height}");
    }

    /// <summary>The window's pixels as X shows them now (import from ImageMagick).</summary>
    public Pixels CaptureWindow() => CaptureInto(Path.Combine(Folder, $"window-{Guid.NewGuid():N}.png"));

    /// <summary>
    /// Saves what the window shows now as "screenshots/<paramref name="name"/>.png" beside the test assembly, kept
    /// after the run for a look, and returns it.
    /// </summary>
    public Pixels Keep(string name) => CaptureInto(KeptPath(name));

    private static string KeptPath(string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        System.IO.Directory.CreateDirectory(folder);
        return Path.Combine(folder, name + ".png");
    }

    // The least compression zlib has: with the default one a loaded machine spends seconds on each capture of the
    // window, long enough to miss a pulse or a short video.
    private Pixels CaptureInto(string path)
    {
        Tool.Run(display, toolTimeout, "import", "-window", WindowId, "-define", "png:compression-level=1", path);
        return Pixels.Load(path);
    }

    /// <summary>The colour the window shows at an engine position.</summary>
    public static (byte R, byte G, byte B) ColourAt(Pixels window, Letterbox letterbox, Vector2 enginePosition)
    {
        var at = letterbox.MapToWindow(enginePosition);
        return window.At((int)at.X, (int)at.Y);
    }

    /// <summary>Waits until the game has printed <paramref name="text"/>.</summary>
    public void WaitForOutput(string text, TimeSpan? timeout = null) =>
        Eventually(() => Output.Contains(text, StringComparison.Ordinal), $"the game to print \"{text}\"", timeout);

    /// <summary>Waits for the game to end and returns its exit code.</summary>
    /// <exception cref="TimeoutException">When it is still running after <paramref name="timeout"/>.</exception>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            throw new TimeoutException($"The game still runs after {timeout.TotalSeconds} s:\n{Output}");
        }

        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Retries <paramref name="condition"/> every 50 ms until it holds; fails naming what was awaited.</summary>
    public void Eventually(Func<bool> condition, string awaited, TimeSpan? timeout = null)
    {
        var deadline = DateTime.UtcNow + (timeout ?? TimeSpan.FromSeconds(10));
        while (!condition())
        {
            if (DateTime.UtcNow > deadline || process.HasExited && !condition())
            {
                Assert.Fail($"Gave up waiting for {awaited}; the game {(process.HasExited ? $"ended with {process.ExitCode}" : "still runs")}. It printed:\n{Output}");
            }

            Thread.Sleep(50);
        }
    }

    /// <summary>Ends the game at once, as a crash or a power cut would, without the quit's own saving.</summary>
    public void Kill()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    /// <summary>Kills the game if it still runs and deletes the run's folder.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(5000);
        }

        process.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private static string NewFolder() => Directory.CreateTempSubdirectory("numberriddles-window-").FullName;

    private void Append(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (output)
        {
            output.AppendLine(line);
            if (line.StartsWith(GameTrace.Prefix, StringComparison.Ordinal))
            {
                traceLines.Add(line[GameTrace.Prefix.Length..]);
            }
        }
    }
}
