/*
 * Tests the real window's stored bounds and its icon from outside the game, using xdotool and
 * xprop on the virtual display. The bounds travel as an "x,y,width,height" string in
 * preferences.json: one test takes the file a first run wrote and hands it to a second, another
 * writes the string itself. LaunchWith plants the file and Geometry reads back the position.
 */
using System.Globalization;
using System.Text.Json;
using NumberRiddles.Engine.Services;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Shipping;

/// <summary>The real window keeps its size and place across a restart, and carries the game's icon.</summary>
public sealed class WindowMemoryTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private static readonly TimeSpan toolTimeout = TimeSpan.FromSeconds(20);

    [SkippableFact]
    public void The_window_opens_where_and_as_large_as_it_was_left()
    {
        string preferences;
        using (var first = RunningGame.Launch(display))
        {
            first.Resize(600, 900);
            first.Eventually(
                () =>
                {
                    // Asked again until it holds: a move right after a resize can be overtaken by it.
                    Tool.Run(display.Name, toolTimeout, "xdotool", "windowmove", first.WindowId, "30", "40");
                    return Geometry(first) == (30, 40);
                },
                "the window to move");
            first.PressKey("Escape");
            // The file is read only after the process has ended with code 0, so it holds whatever
            // was saved on the way out.
            Assert.Equal(0, first.WaitForExit(TimeSpan.FromSeconds(10)));
            preferences = File.ReadAllText(Path.Combine(first.DataDirectory, "preferences.json"));
        }

        Assert.Equal("30,40,600,900", JsonSerializer.Deserialize<Dictionary<string, string>>(preferences)![PreferenceKeys.WindowBounds]);

        // LaunchWith uses a new folder, so the preferences text is all that carries over from the
        // first run.
        using var second = LaunchWith(preferences);
        Assert.Equal((600, 900), second.WindowSize());
        Assert.Equal((30, 40), Geometry(second));
    }

    [SkippableFact]
    public void Bounds_left_beyond_the_display_are_brought_back_onto_it()
    {
        // The size fits and is kept. X is pulled from 5000 to 600, the furthest right that leaves
        // all 600 pixels of width on the display, and y is raised from -300 to 0.
        using var game = LaunchWith(JsonSerializer.Serialize(new Dictionary<string, string> { [PreferenceKeys.WindowBounds] = "5000,-300,600,900" }));

        Assert.Equal((600, 900), game.WindowSize());
        Assert.Equal((1200 - 600, 0), Geometry(game)); // the test display is 1200 wide
    }

    [SkippableFact]
    public void The_window_carries_the_game_icon()
    {
        VirtualDisplay.RequireTool("xprop", "x11-utils");
        using var game = RunningGame.Launch(display);

        // The 32c format prints the property as unsigned 32-bit decimals, and -notype drops the
        // type from the output, which the prefix check below relies on.
        var icon = Tool.Run(display.Name, toolTimeout, "xprop", "-id", game.WindowId, "-notype", "-f", "_NET_WM_ICON", "32c", "_NET_WM_ICON");

        // The icon's width and height, then its pixels as ARGB: not all of them transparent black.
        Assert.StartsWith("_NET_WM_ICON = 256, 256, ", icon.Trim());
        // Values are parsed as long because an opaque ARGB pixel does not fit an int: opaque white
        // is 4294967295.
        var pixels = icon.Split('=')[1].Split(',').Skip(2).Select(value => long.Parse(value, CultureInfo.InvariantCulture)).ToList();
        Assert.Contains(pixels, pixel => pixel != 0);
    }

    /// <summary>
    /// The file must be in the data folder before the launch for the game to start with these
    /// preferences.
    /// </summary>
    private RunningGame LaunchWith(string preferences)
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-window-").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        File.WriteAllText(Path.Combine(folder, "data", "preferences.json"), preferences);
        return RunningGame.Launch(display, folder: folder);
    }

    private (int X, int Y) Geometry(RunningGame game)
    {
        var shell = Tool.Run(display.Name, toolTimeout, "xdotool", "getwindowgeometry", "--shell", game.WindowId);
        // The shell form has one NAME=value pair per line. Matching the name together with its
        // equals sign picks a single line, so "X=30" gives 30.
        int Value(string name) => int.Parse(shell.Split('\n').Single(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..], CultureInfo.InvariantCulture);
        return (Value("X"), Value("Y"));
    }
}
