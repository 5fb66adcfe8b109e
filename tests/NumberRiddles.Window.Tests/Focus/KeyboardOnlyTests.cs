using System.Globalization;
using System.Numerics;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Focus;

/// <summary>
/// The game in the real window played with the real X keyboard only, the mouse never touched: levels one to
/// three from the main menu and back out, the second page of the level grid, a hint opened and closed; and the
/// focus ring drawn around the focused control on each screen at two sizes. Every wait is on the game's trace.
/// Screenshots are kept in "screenshots" beside the test assembly.
/// </summary>
public sealed class KeyboardOnlyTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableFact]
    public void From_the_main_menu_to_level_three_through_the_grid_and_back_out_by_keys()
    {
        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--seed", "7"] });
        var seen = game.WaitForTrace("laid out MainMenu");

        game.PressKey("Return");
        seen = game.WaitForTrace("level 1", seen);
        seen = Solve(game, 1, seen);
        seen = Solve(game, 2, seen);

        game.PressKey("Escape");
        seen = game.WaitForTrace("laid out MainMenu", seen);
        game.PressKey("Down", "Return");
        seen = game.WaitForTrace("laid out Levels", seen);

        // The grid starts at the newest level reached.
        game.PressKey("Return");
        seen = game.WaitForTrace("level 3", seen);
        seen = Solve(game, 3, seen);

        game.PressKey("Escape");
        game.WaitForTrace("laid out MainMenu", seen);
        game.PressKey("Escape");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
    }

    [SkippableFact]
    public void The_second_page_of_the_level_grid_is_reached_through_its_arrow_by_keys()
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-focus-").FullName;
        try
        {
            SaveLevels(folder, 40);
            using var game = RunningGame.Launch(display, new GameStart { DataDirectory = Path.Combine(folder, "data") });
            var seen = game.WaitForTrace("laid out MainMenu");
            game.PressKey("Down", "Return");
            seen = game.WaitForTrace("laid out Levels", seen);

            // Level 40 lies on page two where level 5 lies on page one, the end of the top line: the focus starts
            // on the arrow toward it, Enter turns the page, and up as far as it goes is the top line's end.
            var fifth = game.TraceLines().Take(seen).Select(line => line.Split(' '))
                .Where(parts => parts is ["control", "Number", _, _, _, _])
                .Select(parts => (X: float.Parse(parts[2], CultureInfo.InvariantCulture), Y: float.Parse(parts[3], CultureInfo.InvariantCulture)))
                .OrderByDescending(tile => tile.Y).ThenByDescending(tile => tile.X).First();
            game.PressKey(["Return", .. Enumerable.Repeat("Up", 8)]);
            AwaitRing(game, "level 40", WaitForFocus(game, $"Number {fifth.X} {fifth.Y}", seen), "focus-keys-second-page");

            game.PressKey("Return");
            seen = game.WaitForTrace("level 40", seen);
            Solve(game, 40, seen);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void A_hint_is_opened_watched_and_closed_by_keys_and_the_focus_goes_back_to_help()
    {
        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--seed", "11", "--ad-seconds", "1", "--ad-ready-seconds", "0.2"] });
        var data = game.DataDirectory;
        var seen = game.WaitForTrace("laid out MainMenu");
        game.PressKey("Return");
        seen = game.WaitForTrace("level 1", seen);
        game.WaitForTrace("ads ready rewardedVideo");

        game.PressKey("Left", "Return");
        seen = WaitForFocus(game, AdsWindowLayout.PlayButtonName, seen);
        AwaitRing(game, AdsWindowLayout.PlayButtonName, seen, "focus-keys-ads-window");
        game.PressKey("Return");
        var watched = game.WaitForTrace("video finished rewardedVideo Finished", seen);
        seen = game.WaitForTrace("dialog opened Prefabs/DialogWindow", watched);
        seen = WaitForFocus(game, "CloseButton", seen);
        AwaitRing(game, "the close control", seen, "focus-keys-hint-dialog");
        Assert.Equal((true, false), ProgressFile.Rewards(data, 0));

        game.PressKey("Return");
        seen = game.WaitForTrace("dialog closed Prefabs/DialogWindow", seen);
        seen = WaitForFocus(game, Game.Clickables.Buttons.HelpButton.ObjectName, seen);

        // Enter again on help opens the next offer, and its play button is focused once a video is ready.
        game.WaitForTrace("ads ready rewardedVideo", watched);
        game.PressKey("Return");
        seen = game.WaitForTrace("dialog opened Prefabs/AdsWindow", seen);
        WaitForFocus(game, AdsWindowLayout.PlayButtonName, seen);
    }

    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void The_focus_ring_is_drawn_around_the_focused_control_on_each_screen(int width, int height)
    {
        using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height, Arguments = ["--ad-ready-seconds", "0.2"] });
        var size = $"{width}x{height}";
        var seen = game.WaitForTrace("laid out MainMenu");
        var play = Place(game.TraceLines().Last(line => line.StartsWith($"control {MainMenuLayout.PlayButtonName} ", StringComparison.Ordinal)));
        Assert.True(RingPixels(game.CaptureWindow(), game, play.Centre, play.HalfWidth) == 0, "The ring shows before any key was used.");

        game.PressKey("Down");
        AwaitRing(game, MainMenuLayout.LevelButtonName, WaitForFocus(game, MainMenuLayout.LevelButtonName, seen), $"focus-ring-menu-{size}");

        // The focus may land on the grid's newest tile as soon as it is drawn, before its controls are listed.
        game.PressKey("Return");
        var grid = game.WaitForTrace("screen Levels", seen);
        seen = game.WaitForTrace("laid out Levels", grid);
        game.PressKey("Up");
        AwaitRing(game, "Number", WaitForFocus(game, "Number", grid), $"focus-ring-level-grid-{size}");

        game.PressKey("Return");
        seen = game.WaitForTrace("level 1", seen);
        game.WaitForTrace("ads ready rewardedVideo");
        game.PressKey("Left");
        AwaitRing(game, Game.Clickables.Buttons.HelpButton.ObjectName, WaitForFocus(game, Game.Clickables.Buttons.HelpButton.ObjectName, seen), $"focus-ring-game-{size}");

        game.PressKey("Return");
        AwaitRing(game, AdsWindowLayout.PlayButtonName, WaitForFocus(game, AdsWindowLayout.PlayButtonName, seen), $"focus-ring-ads-window-{size}");
    }

    // Types the stored answer of level (1-based) on the real keyboard and submits it with Enter; the focus is
    // wherever it is, the typing hands it to OK.
    private static int Solve(RunningGame game, int level, int seen)
    {
        var answer = ProgressFile.Answer(game.DataDirectory, level - 1);
        game.PressKey([.. answer.Select(symbol => symbol == '-' ? "minus" : symbol.ToString()), "Return"]);
        return game.WaitForTrace($"level {level + 1}", seen);
    }

    private static void SaveLevels(string folder, int levels)
    {
        using var headless = new HeadlessGame(filesFolder: folder);
        for (var index = 0; index < levels; index++)
        {
            RiddleOrderManager.GetRiddleContext(index);
        }
    }

    // The latest focus line after the first `after` trace lines: "NAME X Y" of the focused control.
    private static int WaitForFocus(RunningGame game, string nameAndPlace, int after)
    {
        var found = 0;
        game.Eventually(
            () =>
            {
                var lines = game.TraceLines();
                var last = lines.Skip(after).Select((line, index) => (line, index)).LastOrDefault(entry => entry.line.StartsWith("focus ", StringComparison.Ordinal));
                found = after + last.index + 1;
                return last.line is not null && last.line.StartsWith($"focus {nameAndPlace}", StringComparison.Ordinal);
            },
            $"the focus to move to {nameAndPlace}");
        return found;
    }

    // The focus line gives the control's place; the ring is there once the window shows white beside it.
    private static void AwaitRing(RunningGame game, string name, int focusLine, string screenshot)
    {
        var (centre, halfWidth) = Place(game.TraceLines()[focusLine - 1]);
        game.Eventually(() => RingPixels(game.CaptureWindow(), game, centre, halfWidth) > 0, $"the focus ring around {name}");
        game.Keep(screenshot);
    }

    // The centre and half width of a "control" or "focus" line: KIND NAME X Y WIDTH HEIGHT.
    private static (Vector2 Centre, float HalfWidth) Place(string line)
    {
        var parts = line.Split(' ');
        float Number(int index) => float.Parse(parts[index], CultureInfo.InvariantCulture);
        return (new Vector2(Number(2), Number(3)), Number(4) / 2f);
    }

    // White pixels on the horizontal line through a control's centre, from just inside its left edge to 16 px
    // (of a 1920-pixel-high screen) beyond it: rims there are teal or navy, so only the ring puts white there.
    private static int RingPixels(Pixels shot, RunningGame game, Vector2 centre, float halfWidth)
    {
        var letterbox = game.Letterbox();
        var unit = game.Start.Height / 1920f;
        var edge = centre.X - halfWidth;
        var count = 0;
        for (var x = edge - (16f * unit); x < edge + (2f * unit); x += 0.5f)
        {
            if (Pixels.Near(RunningGame.ColourAt(shot, letterbox, new Vector2(x, centre.Y)), (255, 255, 255), 40))
            {
                count++;
            }
        }

        return count;
    }
}
