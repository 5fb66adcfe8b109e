/*
 * Follows the wrong-answer pulse on the real help button, from the third wrong answer to the
 * button's release. A test opens a level through HelpGame, submits empty answers and steps the
 * host, then reads the animation found below the help button. A scale of one stands for a button
 * at rest.
 */
using System.Numerics;
using NumberRiddles.Game.Animation;
using NumberRiddles.Tests.Help;

namespace NumberRiddles.Tests.Animation;

/// <summary>The game screen's pulse sits on the help button's caption: it invites the player to ask for help.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class HelpButtonPulseTests : IDisposable
{
    private readonly HelpGame help = new();

    public void Dispose() => help.Dispose();

    /// <summary>
    /// Looked up again on every access, because the button exists only once a test has opened the
    /// level; call help.Open first.
    /// </summary>
    private BubbleAnimation Pulse => help.HelpButtonObject.GetComponentInChildren<BubbleAnimation>()!;

    [Fact]
    public void TheThirdWrongAnswerMakesTheHelpButtonPulseThreeTimesAndAFurtherOneDoesNotRestartIt()
    {
        help.Open(1);
        Assert.False(Pulse.enabledOnStart);
        WrongAnswers(2);
        help.Game.Host.RunFor(0.5f);
        Assert.False(Pulse.IsRunning);
        Assert.Equal(Vector2.One, Pulse.Owner.Scale);

        WrongAnswers(1);
        var scales = new List<Vector2>();
        for (var frame = 0; frame < 120; frame++)
        {
            help.Game.Host.Step();
            scales.Add(Pulse.Owner.Scale);
            // The extra wrong answer lands in the middle of the pulsing; a restart would add peaks
            // to the three expected below.
            if (frame == 40)
            {
                WrongAnswers(1);
            }
        }

        Assert.Equal(3, BubbleAnimationTests.Peaks(scales));
        Assert.False(Pulse.IsRunning);
        Assert.Equal(Vector2.One, Pulse.Owner.Scale);
    }

    [Fact]
    public void ReleasingTheHelpButtonStopsThePulseAtOnce()
    {
        help.Open(1);
        WrongAnswers(3);
        help.Game.Host.RunFor(0.2f);
        // Proves the pulse is really under way, so that the return to scale one after the release
        // means something.
        Assert.True(Pulse.Owner.Scale.X > 1.2f);

        help.Help();

        Assert.False(Pulse.IsRunning);
        Assert.Equal(Vector2.One, Pulse.Owner.Scale);
        help.Close();
        // A further second after closing the help shows that the stopped pulse does not resume.
        help.Game.Host.RunFor(1f);
        Assert.Equal(Vector2.One, Pulse.Owner.Scale);
    }

    [Fact]
    public void AnUnlockedAnswerKeepsTheHelpButtonStill()
    {
        help.Open(1, context => context.HasSolution = true);

        WrongAnswers(5);
        help.Game.Host.RunFor(0.3f);

        Assert.False(Pulse.IsRunning);
        Assert.Equal(Vector2.One, Pulse.Owner.Scale);
    }

    /// <summary>
    /// An untouched input is submitted, and the game takes it as wrong.
    /// </summary>
    private void WrongAnswers(int count)
    {
        for (var i = 0; i < count; i++)
        {
            help.Game.Submit();
        }
    }
}
