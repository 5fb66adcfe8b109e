using System.Numerics;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Window.Tests.Feedback;
using NumberRiddles.Window.Tests.Harness;
using NumberRiddles.Window.Tests.Window;

namespace NumberRiddles.Window.Tests.Explaining;

/// <summary>
/// The explanation in the real window with the real X keyboard only: reached on a solved level replayed from the
/// level grid, and from the answer's window after two simulated videos; stepped to its end and closed, the level on
/// screen and its progress file as they were. Screenshots of the view are kept in "screenshots".
/// </summary>
public sealed class ExplanationWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const string ViewOpened = "dialog opened " + ExplanationView.TemplatePath;
    private const string ViewClosed = "dialog closed " + ExplanationView.TemplatePath;

    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void OnASolvedLevelReplayedFromTheGridWhyOpensAtOnceStepsToTheEndAndCloses(int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("numberriddles-explain-").FullName;
        try
        {
            SaveLevels(folder, 3);
            var data = Path.Combine(folder, "data");
            var before = File.ReadAllBytes(ProgressFile.PathIn(data));
            using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height, DataDirectory = data });
            var seen = game.WaitForTrace("laid out MainMenu");

            // The grid starts on the newest level, 3; level 1, the first tile the layout lists, lies to its left.
            game.PressKey("Down", "Return");
            var grid = game.WaitForTrace("laid out Levels", seen);
            var first = game.TraceLines().Skip(seen).First(line => line.StartsWith("control Number ", StringComparison.Ordinal)).Split(' ');
            seen = FocusBy(game, "Left", $"focus Number {first[2]} {first[3]} ", grid);
            game.PressKey("Return");
            seen = game.WaitForTrace("level 1", seen);
            seen = game.WaitForTrace("laid out Game", seen);

            seen = FocusBy(game, "Up", $"focus {FreeWhyButton.ObjectName} ", seen);
            LogicalScreenshots.Keep(game, $"explanation-why-key-{width}x{height}");
            game.PressKey("Return");
            seen = game.WaitForTrace(ViewOpened, seen);
            var steps = StepThrough(game, ref seen);
            var shot = LogicalScreenshots.Keep(game, $"explanation-last-step-{width}x{height}");
            AssertTextsRead(shot, game, width, height);

            // At the last step Next has become Done.
            game.PressKey("Return");
            seen = game.WaitForTrace(ViewClosed, seen);
            Assert.True(steps >= 2, $"The explanation had {steps} steps.");
            AssertLevelUnchanged(game, seen, before);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void AfterTheAnswerIsUnlockedItsWindowOffersWhyWhichStepsToTheEndAndEscapeCloses()
    {
        using var game = RunningGame.Launch(display, new GameStart { Arguments = ["--seed", "11", "--ad-seconds", "1", "--ad-ready-seconds", "0.2"] });
        var data = game.DataDirectory;
        var seen = game.WaitForTrace("laid out MainMenu");
        game.PressKey("Return");
        seen = game.WaitForTrace("level 1", seen);

        // Help, a video for the hint, the hint closed; help again, a video for the answer.
        var ready = game.WaitForTrace("ads ready rewardedVideo");
        game.PressKey("Left", "Return");
        seen = game.WaitForTrace("laid out Prefabs/AdsWindow", Math.Max(seen, ready));
        game.PressKey("Return");
        var finished = game.WaitForTrace("video finished rewardedVideo Finished", seen);
        seen = game.WaitForTrace("laid out Prefabs/DialogWindow", finished);
        game.PressKey("Return");
        seen = game.WaitForTrace("dialog closed Prefabs/DialogWindow", seen);

        // The next video may be ready before the hint's window is closed: its line is looked for from the video's end.
        ready = game.WaitForTrace("ads ready rewardedVideo", finished);
        game.PressKey("Return");
        seen = game.WaitForTrace("laid out Prefabs/AdsWindow", Math.Max(seen, ready));
        game.PressKey("Return");
        seen = game.WaitForTrace("video finished rewardedVideo Finished", seen);
        seen = game.WaitForTrace("laid out Prefabs/DialogWindow", seen);
        game.Eventually(() => ProgressFile.Rewards(data, 0) == (true, true), "the second video to unlock the answer");
        var before = File.ReadAllBytes(ProgressFile.PathIn(data));

        // The answer's window starts its focus on "Why?", which opens the view in its place.
        game.PressKey("Return");
        game.WaitForTrace("dialog closed Prefabs/DialogWindow", seen);
        seen = game.WaitForTrace(ViewOpened, seen);
        StepThrough(game, ref seen);
        game.PressKey("Escape");
        seen = game.WaitForTrace(ViewClosed, seen);
        AssertLevelUnchanged(game, seen, before);
    }

    // The title, the step counter, the step's text and the Done caption, each at 4.5:1 at least on the panel.
    private static void AssertTextsRead(Pixels shot, RunningGame game, int width, int height)
    {
        var centre = width / 2f;
        var half = 0.008f * height;
        var texts = new (string Name, Vector2 At)[]
        {
            ("title", new Vector2(centre, 0.346f * height)),
            ("step counter", new Vector2(centre, 0.296f * height)),
            ("step text", new Vector2(centre, 0.221f * height)),
            ("Done", game.Control(ExplanationViewLayout.NextButtonName) + new Vector2(0f, 0.002f * height)),
        };
        foreach (var (name, at) in texts)
        {
            var contrast = ScreenLooks.TextContrast(shot, at, half);
            Assert.True(contrast >= 4.5, $"The {name} reads at {contrast:F2}:1.");
        }
    }

    // Presses Return on Next until the last step shows; returns the number of steps.
    private static int StepThrough(RunningGame game, ref int seen)
    {
        seen = game.WaitForTraceStartingWith("explanation ", seen);
        var steps = int.Parse(LastStep(game).Split('/')[1], System.Globalization.CultureInfo.InvariantCulture);
        for (var step = 2; step <= steps; step++)
        {
            game.PressKey("Return");
            var awaited = $"{step}/{steps}";
            game.Eventually(() => LastStep(game) == awaited, $"step {awaited} of the explanation");
            seen = game.TraceLines().Count;
        }

        return steps;
    }

    private static string LastStep(RunningGame game) =>
        game.TraceLines().Last(line => line.StartsWith("explanation ", StringComparison.Ordinal)).Split(' ')[^1];

    // The screen is still the game's, on the same level, and the progress file is as it was, byte for byte.
    private static void AssertLevelUnchanged(RunningGame game, int seen, byte[] before)
    {
        game.PressKey("Tab");
        game.WaitForTraceStartingWith("focus ", seen);
        var after = game.TraceLines().Skip(seen).ToList();
        Assert.DoesNotContain(after, line => line.StartsWith("screen ", StringComparison.Ordinal) || line.StartsWith("level ", StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(ProgressFile.PathIn(game.DataDirectory)));
    }

    // Presses the key, one press at a time, until the focus line starts with the one awaited.
    private static int FocusBy(RunningGame game, string key, string awaited, int seen)
    {
        for (var press = 0; press < 6; press++)
        {
            var count = game.TraceLines().Count;
            game.PressKey(key);
            seen = game.WaitForTraceStartingWith("focus ", count);
            if (game.TraceLines().Skip(count).Last(line => line.StartsWith("focus ", StringComparison.Ordinal)).StartsWith(awaited, StringComparison.Ordinal))
            {
                return seen;
            }
        }

        Assert.Fail($"{key} did not move the focus to \"{awaited}\":\n{game.Output}");
        return seen;
    }

    private static void SaveLevels(string folder, int levels)
    {
        using var headless = new HeadlessGame(filesFolder: folder);
        for (var index = 0; index < levels; index++)
        {
            RiddleOrderManager.GetRiddleContext(index);
        }
    }
}
