/*
 * Runs each effect in two separate games, one in full and one in reduced motion, and compares what
 * a FrameWatch notes in each. The effects table says how to reach the moment before an effect, how
 * to set it off and how long to watch it; the theory gets just the names and Watch looks up the
 * rest. Watch looks once before the start, once after it and then at each frame until the time is
 * up. Looks turns the last frames into text, so the two end states can be compared.
 */
using System.Globalization;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Motion;

/// <summary>
/// Every effect of the game, watched frame by frame in full and in reduced motion: in full motion it moves (but for
/// the level grid's page turn, which swaps the pages at once in either mode); with reduced motion nothing drawn moves
/// and no fade lasts longer than a short one; and both end in the same look.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class EveryEffectTests
{
    private const float FrameSeconds = 1f / 60f;

    /// <summary>
    /// Open runs before the watching begins, so its own motion isn't noted; Start sets off the
    /// effect itself. Seconds must outlast the effect in both modes, because the last frames are
    /// compared and one caught halfway would differ.
    /// </summary>
    private static readonly Dictionary<string, (Action<HeadlessGame> Open, Action<HeadlessGame> Start, float Seconds)> effects = new()
    {
        ["a wrong answer shakes the field and the screen"] = (OpenGame, game => WrongAnswer(game), 0.8f),
        ["a right answer pops, sparkles and slides the next riddle in"] = (OpenGame, RightAnswer, 1f),
        ["the third wrong answer makes the help caption pulse"] = (game =>
        {
            // Two wrong answers are given and run on for 0.6 s each before the watching begins, so
            // the one watched is the third.
            OpenGame(game);
            WrongAnswer(game);
            game.Host.RunFor(0.6f);
            WrongAnswer(game);
            game.Host.RunFor(0.6f);
        }, game => WrongAnswer(game), 2f),
        ["the help window's play caption pulses"] = (game =>
        {
            OpenGame(game);
            // Runs just past the ready delay, so that the help window opens with its video ready.
            game.Host.RunFor(Advertising.ReadyDelaySeconds + 0.1f);
        }, game => game.Host.Click(HelpButton.ObjectName), 2f),
        ["the reset notice rises, stays and fades"] = (game => game.Host.LoadScreen(GlobalConstants.MainMenuScene),
            game => game.Host.Click(MainMenuLayout.ClearProgressButtonName), 9f),
        [PageTurn] = (game =>
        {
            // Asking for the riddles of forty levels first gives the grid a second page to turn
            // to.
            for (var level = 0; level < 40; level++)
            {
                RiddleOrderManager.GetRiddleContext(level);
            }

            game.Host.LoadScreen(GlobalConstants.LevelsScene);
        }, game =>
        {
            game.Host.PressKey(Key.PageDown);
            // This entry is expected to show no motion, so a key press that did nothing would pass
            // unnoticed without this check.
            Assert.NotEmpty(game.Host.Draw().TextCalls("2 / 2"));
        }, 0.5f),
    };

    private const string PageTurn = "the level grid turns a page";

    public static TheoryData<string> Effects => [.. effects.Keys];

    [Theory]
    [MemberData(nameof(Effects))]
    public void WithReducedMotionNothingMovesAndFadesAreShortAndTheEffectEndsAsInFullMotion(string effect)
    {
        var full = Watch(effect, reduced: false);
        var reduced = Watch(effect, reduced: true);

        // An equality, not a one-way check: the page turn must move nothing, and the other effects
        // must move something.
        Assert.Equal(effect != PageTurn, full.Moved.Count > 0);
        Assert.Empty(reduced.Moved);
        // Fades are measured in whole frames of 1/60 s, so the half frame, about 0.008 s, takes up
        // rounding without letting a full extra frame through.
        Assert.True(reduced.LongestFade.Seconds <= MotionPolicy.ReducedFadeSeconds + (FrameSeconds / 2f), $"{reduced.LongestFade.Name} fades for {reduced.LongestFade.Seconds:0.000} s");
        Assert.Equal(Looks(full.LastFrame), Looks(reduced.LastFrame));
    }

    private static FrameWatch Watch(string effect, bool reduced)
    {
        using var game = new HeadlessGame(720, 1280, frameSeconds: FrameSeconds);
        // Set before a screen is loaded, so the whole run, opening included, keeps to one mode.
        game.Services.Settings.ReducedMotion = reduced;
        var (open, start, seconds) = effects[effect];
        open(game);
        var watch = new FrameWatch(game.Host);
        // This first look gives the watch the state at rest; without it the frame after the start
        // would have nothing to be compared with.
        watch.Look();
        start(game);
        watch.Look();
        watch.Watch(seconds);
        return watch;
    }

    private static void OpenGame(HeadlessGame game) => game.Host.LoadScreen(GlobalConstants.GameScene);

    /// <summary>
    /// The backspaces clear up to three characters left by an earlier answer, so the field holds
    /// just 999, which must not be the riddle's answer.
    /// </summary>
    private static void WrongAnswer(HeadlessGame game) => game.Host.PressKeys(Key.Backspace, Key.Backspace, Key.Backspace, Key.Digit9, Key.Digit9, Key.Digit9, Key.Enter);

    private static void RightAnswer(HeadlessGame game)
    {
        var answer = ScreenObject.FindComponent<RiddleManager>()!.CurrentRiddleContext.Riddle.Answer.ToString(CultureInfo.InvariantCulture);
        // An answer of -12 becomes Minus, Digit1, Digit2, Enter; this relies on the digit keys
        // following one another in the enum.
        game.Host.PressKeys([.. answer.Select(digit => digit == '-' ? Key.Minus : Key.Digit0 + (digit - '0')), Key.Enter]);
    }

    /// <summary>
    /// One line of text for each draw call, in drawing order, so the lists compare by value, and a
    /// different order counts as a different look.
    /// </summary>
    private static List<string> Looks(DrawingRecorder frame) =>
        [.. frame.Calls.Select(call => FormattableString.Invariant($"{call.Kind} {call.Node?.Name} {call.Bounds} {call.Color} {call.Sprite?.Path} {call.Text}"))];
}
