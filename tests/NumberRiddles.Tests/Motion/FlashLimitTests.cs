using System.Globalization;
using System.Numerics;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Motion;

/// <summary>
/// However fast the player answers, wrong or right, nothing flashes more than three times a second, in full or in
/// reduced motion: the frames are drawn one by one and the light of the answer field and its marks is measured in each.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class FlashLimitTests
{
    private const float FrameSeconds = 1f / 60f;

    // The coral flash is faint on the dark field (it lifts the field's light by about 0.05), so a change of 0.02
    // counts here: stricter than the guidelines' 0.1, which the flash alone would never reach.
    private const float Threshold = 0.02f;

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TenAnswersASecondFlashAtMostThreeTimesInAnySecond(bool right, bool reduced)
    {
        using var game = new HeadlessGame(720, 1280, frameSeconds: FrameSeconds);
        game.Services.Settings.ReducedMotion = reduced;
        game.Host.LoadScreen(GlobalConstants.GameScene);
        var field = game.Host.Get(AnswerField.ObjectName);
        var rest = field.ScreenBounds.Centre;

        // The field, the band above it through which a right answer's rim grows out, and the mark beside its right end.
        var area = field.ScreenBounds;
        var band = area with { Bottom = area.Top, Height = 0.012f * ScreenSize.Height };
        var probes = new[] { area, band, field.GetComponent<AnswerFieldFeedback>()!.mark.Owner.ScreenBounds }.Select(part => new LuminanceProbe(part)).ToList();
        var traces = probes.Select(probe => new List<(double Seconds, float Luminance)> { (-FrameSeconds, probe.Measure(Vector2.Zero)) }).ToList();
        var riddles = ScreenObject.FindComponent<RiddleManager>()!;
        var answers = 0;
        riddles.RegisterOnRiddleWrongAnswer(() => answers += right ? 0 : 1);
        riddles.RegisterOnRiddleComplete(() => answers += right ? 1 : 0);
        for (var frame = 0; frame < 180; frame++)
        {
            if (frame % 6 == 0)
            {
                game.Host.PressKeys(right ? Typed(riddles.CurrentRiddleContext.Riddle.Answer) : [Key.Digit9, Key.Enter]);
            }
            else
            {
                game.Host.Step();
            }

            // The probes go with the field as it shakes, and with the screen: the shake is motion, measured elsewhere.
            var shift = field.ScreenBounds.Centre - rest + Vibration.ShakeOffset;
            for (var i = 0; i < probes.Count; i++)
            {
                traces[i].Add((frame * FrameSeconds, probes[i].Measure(shift)));
            }
        }

        Assert.Equal(30, answers);
        var flashes = traces.ConvertAll(trace => FlashCount.MostInOneSecond(trace, Threshold));
        Assert.All(flashes, count => Assert.InRange(count, 0, 3));

        // The field flashes at least once, but for right answers with reduced motion: it only turns teal then.
        Assert.InRange(flashes[0], right && reduced ? 0 : 1, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TappingClearProgressTenTimesASecondShowsTheNoticeOnceAndSteady(bool reduced)
    {
        using var game = new HeadlessGame(720, 1280, frameSeconds: FrameSeconds);
        game.Services.Settings.ReducedMotion = reduced;
        game.Host.LoadScreen(GlobalConstants.MainMenuScene);
        var notice = ScreenObject.FindComponent<ResetNotice>()!;
        var probe = new LuminanceProbe(notice.panel.ScreenBounds);
        var trace = new List<(double Seconds, float Luminance)> { (-FrameSeconds, probe.Measure(Vector2.Zero)) };
        for (var frame = 0; frame < 120; frame += 2)
        {
            // A click takes two frames, a press and a release; a tap comes every sixth frame.
            if (frame % 6 == 0)
            {
                game.Host.Click(MainMenuLayout.ClearProgressButtonName);
            }
            else
            {
                game.Host.Step(2);
            }

            trace.Add((frame * FrameSeconds, probe.Measure(Vector2.Zero)));
        }

        Assert.True(notice.IsShown);
        Assert.Equal(0, FlashCount.MostInOneSecond(trace, Threshold));
        Assert.True(trace[^1].Luminance - trace[0].Luminance > 0.3f, "the light notice shows on the dark menu");
    }

    private static Key[] Typed(int answer) =>
        [Key.Backspace, Key.Backspace, Key.Backspace, .. answer.ToString(CultureInfo.InvariantCulture).Select(digit => digit == '-' ? Key.Minus : Key.Digit0 + (digit - '0')), Key.Enter];
}
