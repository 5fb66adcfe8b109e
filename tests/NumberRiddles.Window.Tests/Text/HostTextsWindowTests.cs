using System.Diagnostics;
using NumberRiddles.Engine.Storage;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Host;
using NumberRiddles.Window.Tests.Feedback;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Text;

/// <summary>
/// The words around the game in the real window, with real X input: with --language the advertising stand-in's
/// captions are drawn in that language (the title band of the video differs from the English one), and the window's
/// notices (no sound device, the screenshot key's) are told in it, while the control names of the trace stay; so is
/// the small window of a second start on a folder in use.
/// </summary>
public sealed class HostTextsWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const int Width = 720;
    private const int Height = 1280;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [SkippableFact]
    public void The_video_and_the_windows_notices_speak_the_language_chosen_on_the_command_line()
    {
        var english = Video(Language.English);
        foreach (var language in new[] { Language.German, Language.Russian })
        {
            var shot = Video(language);
            Assert.True(DifferingPixels(english, shot, 0.2f, 0.3f) > 200, $"The video's title band in {language.Code} looks like the English one.");
        }
    }

    [SkippableFact]
    public void A_second_start_says_in_its_language_that_the_game_is_already_running()
    {
        display.Require();
        var folder = Directory.CreateTempSubdirectory("numberriddles-held-").FullName;
        var texts = Catalogue.For(Language.Russian);
        try
        {
            using var held = DataFolderLock.Acquire(folder).Lock!;
            var start = new ProcessStartInfo(GamePaths.Executable, ["--language", "ru", "--data-dir", folder]) { RedirectStandardError = true, RedirectStandardOutput = true };
            start.Environment["DISPLAY"] = display.Name;
            using var second = Process.Start(start)!;
            var errors = second.StandardError.ReadToEndAsync();
            _ = second.StandardOutput.ReadToEndAsync();
            try
            {
                var box = MessageWindow(second, texts[HostKey.AlreadyRunningTitle]);
                var shots = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screenshots")).FullName;
                Tool.Run(display.Name, Patience, "import", "-window", box, Path.Combine(shots, "already-running-ru.png"));
                Tool.Run(display.Name, Patience, "xdotool", "windowfocus", "--sync", box, "key", "Escape");
                Assert.True(second.WaitForExit(Patience), "The second start did not end once its message was closed.");
            }
            finally
            {
                if (!second.HasExited)
                {
                    second.Kill(entireProcessTree: true);
                }
            }

            Assert.Equal(4, second.ExitCode);
            Assert.Contains(texts.Format(HostKey.AlreadyRunning, folder), errors.Result, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The id of the message window of that title; xdotool's search does not see it, the window tree does.
    private string MessageWindow(Process second, string title)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline && !second.HasExited)
        {
            var line = Tool.Run(display.Name, Patience, "xwininfo", "-root", "-tree").Split('\n').FirstOrDefault(line => line.Contains($"\"{title}\"", StringComparison.Ordinal));
            if (line is not null)
            {
                return line.Trim().Split(' ')[0];
            }

            Thread.Sleep(100);
        }

        Assert.Fail($"No window titled \"{title}\" within {Patience.TotalSeconds} s; the second start {(second.HasExited ? $"ended with {second.ExitCode}" : "still runs")}.");
        return string.Empty;
    }

    // Plays a video in that language and keeps its picture; on the way its notices must be in that language too.
    private Pixels Video(Language language)
    {
        var texts = Catalogue.For(language);

        // A driver OpenAL does not know: the window opens without a sound device and says so.
        var start = new GameStart
        {
            Width = Width,
            Height = Height,
            Arguments = ["--language", language.Code, "--seed", "11", "--screen", "Game", "--ad-seconds", "60"],
            Environment = new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "none-such" },
        };
        using var game = RunningGame.Launch(display, start);
        game.WaitForTrace($"notice {texts[HostKey.NoSoundDevice]}");
        game.WaitForTrace("level 1");
        var ready = game.WaitForTrace("ads ready rewardedVideo");
        game.ClickControl("HelpButton");
        var seen = game.WaitForTrace("laid out Prefabs/AdsWindow", ready);
        game.ClickControl("AdsPlayButton");
        seen = game.WaitForTrace("video started rewardedVideo", seen);

        var shot = LogicalScreenshots.Keep(game, $"video-{language.Code}");
        var saved = texts.Format(HostKey.ScreenshotSaved, "\u0001").Split('\u0001')[0];
        game.WaitForTraceStartingWith($"notice {saved}", seen);

        // The notice shows once the video is gone; a second picture keeps it, to be looked at.
        game.PressKey("Escape");
        seen = game.WaitForTrace("video finished rewardedVideo Skipped", seen);
        LogicalScreenshots.Keep(game, $"notice-{language.Code}-taken");
        LogicalScreenshots.Keep(game, $"notice-{language.Code}");
        return shot;
    }

    // Pixels of the band between those fractions of the height (from the top) that differ between the two pictures.
    private static int DifferingPixels(Pixels first, Pixels second, float from, float to)
    {
        var differing = 0;
        for (var y = (int)(from * first.Height); y < (int)(to * first.Height); y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                if (!Pixels.Near(first.At(x, y), second.At(x, y), 24))
                {
                    differing++;
                }
            }
        }

        return differing;
    }
}
