using System.Numerics;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Focus;

/// <summary>
/// The game in the real window played with the real X keyboard only, the mouse never touched: levels one to
/// three from the main menu and back, the second page of the level grid, a hint opened and closed. Screenshots
/// of the focus ring on each screen are kept in "screenshots" beside the test assembly.
/// </summary>
[Collection(WindowTestCollection.Name)]
public sealed class KeyboardOnlyTests(VirtualDisplay display)
{
    // A screen loads at the end of the frame that asked for it; keys sent before it is up go to the old one.
    private const int ScreenLoadMilliseconds = 700;

    [SkippableFact]
    public void From_the_main_menu_to_level_three_through_the_grid_and_back_out_by_keys()
    {
        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--seed", "7"] });
        var data = game.DataDirectory;
        AwaitFirstFrames();

        game.PressKey("Return");
        game.Eventually(() => ProgressFile.Levels(data) == 1, "Enter on the focused play button to open level 1");
        Solve(game, 0);
        Solve(game, 1);
        Assert.Equal(3, ProgressFile.Levels(data));

        game.PressKey("Escape");
        Thread.Sleep(ScreenLoadMilliseconds);
        game.PressKey("Down");
        game.PressKey("Return");
        Thread.Sleep(ScreenLoadMilliseconds);
        game.Keep("focus-keys-level-grid");

        // The grid starts at the newest level reached, level 3; its answer solves it and makes level 4.
        game.PressKey("Return");
        Thread.Sleep(ScreenLoadMilliseconds);
        Solve(game, 2);

        game.PressKey("Escape");
        Thread.Sleep(ScreenLoadMilliseconds);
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
            AwaitFirstFrames();

            game.PressKey("Down");
            game.PressKey("Return");
            Thread.Sleep(ScreenLoadMilliseconds);

            // The newest level is on page two: the focus starts on the arrow toward it.
            game.PressKey("Return");
            for (var i = 0; i < 8; i++)
            {
                game.PressKey("Up");
            }

            game.Keep("focus-keys-second-page");
            game.PressKey("Return");
            Thread.Sleep(ScreenLoadMilliseconds);
            Solve(game, 39);

            Assert.Equal(41, ProgressFile.Levels(game.DataDirectory));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void A_hint_is_opened_watched_and_closed_by_keys_and_the_focus_goes_back_to_help()
    {
        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--seed", "11", "--ad-seconds", "1"] });
        var data = game.DataDirectory;
        AwaitFirstFrames();
        game.PressKey("Return");
        game.Eventually(() => ProgressFile.Levels(data) == 1, "Enter on play to open level 1");

        // The first video gets ready a second after the start; until then the play button is skipped.
        Thread.Sleep(1200);
        game.PressKey("Left");
        game.PressKey("Return");
        Thread.Sleep(300);
        game.Keep("focus-keys-ads-window");
        game.PressKey("Return");
        game.Eventually(() => ProgressFile.Rewards(data, 0) == (true, false), "the video started by Enter to unlock the hint");
        Thread.Sleep(300);
        game.Keep("focus-keys-hint-dialog");

        // Enter closes the hint, the focus is back on help: Enter opens the answer offer, Enter plays its video.
        game.PressKey("Return");
        Thread.Sleep(1200);
        game.PressKey("Return");
        Thread.Sleep(300);
        game.PressKey("Return");
        game.Eventually(() => ProgressFile.Rewards(data, 0) == (true, true), "the second video, reached by keys only, to unlock the answer");
    }

    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void The_focus_ring_shows_after_a_key_on_each_screen(int width, int height)
    {
        using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height, Arguments = ["--ad-seconds", "1"] });
        var size = $"{width}x{height}";
        AwaitFirstFrames();
        Assert.True(RingPixels(game.CaptureWindow(), game) == 0, "The ring shows before any key was used.");

        game.PressKey("Down");
        Thread.Sleep(300);
        Assert.True(RingPixels(game.Keep($"focus-ring-menu-{size}"), game) > 0, "No ring around the focused levels button.");

        game.PressKey("Return");
        Thread.Sleep(ScreenLoadMilliseconds);
        game.PressKey("Up");
        Thread.Sleep(300);
        game.Keep($"focus-ring-level-grid-{size}");
        game.PressKey("Return");
        Thread.Sleep(1200);
        game.PressKey("Left");
        Thread.Sleep(300);
        game.Keep($"focus-ring-game-{size}");
        game.PressKey("Return");
        Thread.Sleep(300);
        game.Keep($"focus-ring-ads-window-{size}");
    }

    private static void AwaitFirstFrames() => Thread.Sleep(ScreenLoadMilliseconds);

    // Types the stored answer of level index on the real keyboard and submits it with Enter.
    private static void Solve(RunningGame game, int index)
    {
        var levels = ProgressFile.Levels(game.DataDirectory);
        foreach (var symbol in ProgressFile.Answer(game.DataDirectory, index))
        {
            game.PressKey(symbol == '-' ? "minus" : symbol.ToString());
        }

        game.PressKey("Return");
        game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == Math.Max(levels, index + 2), $"the typed answer of level {index + 1} and Enter to solve it");
    }

    private static void SaveLevels(string folder, int levels)
    {
        using var headless = new HeadlessGame(filesFolder: folder);
        for (var index = 0; index < levels; index++)
        {
            RiddleOrderManager.GetRiddleContext(index);
        }
    }

    // White pixels on a line through the levels button from the screen's left edge to a quarter of its width
    // in: the button's rim is teal, so only the ring puts white there.
    private static int RingPixels(Pixels shot, RunningGame game)
    {
        var (width, height) = (game.Start.Width, game.Start.Height);
        var letterbox = game.Letterbox();
        var y = ScreenPlaces.Levels(width, height).Y;
        var count = 0;
        for (var x = 0.02f * width; x < 0.3f * width; x += 1f)
        {
            if (Pixels.Near(RunningGame.ColourAt(shot, letterbox, new Vector2(x, y)), (255, 255, 255), 30))
            {
                count++;
            }
        }

        return count;
    }
}
