/*
 * Checks when a BubbleAnimation on an object of its own starts pulsing in answer to wrong answers
 * on the running game screen. The constructor starts a game, adds the animation and steps one
 * frame, so a test begins with the pulse attached and at rest. Tests then submit answers through
 * the shared fixture, advance the host's frames and read the animation's running state, count and
 * owner's scale.
 */
using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Animation;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Animation;

[Collection(SharedStateCollection.Name)]
public sealed class GameScreenPulseTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly BubbleAnimation pulse;

    public GameScreenPulseTests()
    {
        game.Play();
        pulse = new ScreenObject("Pulse") { Size = new Vector2(100, 100) }.AddComponent(new BubbleAnimation());
        game.Host.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoWrongAnswersAreOnlyCountedAndTheThirdPulsesThreeTimes()
    {
        Assert.False(pulse.IsRunning);
        WrongAnswers(2);
        Assert.False(pulse.IsRunning);
        Assert.Equal(Vector2.One, pulse.Owner.Scale);

        WrongAnswers(1);
        Assert.True(pulse.IsRunning);
        // The scale is sampled after every frame because the final state alone could not tell
        // three pulses from one; 120 frames also leave time to come to rest.
        var scales = new List<Vector2>();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Host.Step();
            scales.Add(pulse.Owner.Scale);
        }

        Assert.Equal(3, BubbleAnimationTests.Peaks(scales));
        Assert.False(pulse.IsRunning);
        Assert.Equal(Vector2.One, pulse.Owner.Scale);
    }

    [Fact]
    public void AWrongAnswerWhileItPulsesDoesNotRestartItAndTheNextOneAfterwardDoes()
    {
        WrongAnswers(3);
        // After 0.6 seconds one pulse is complete and the run is still going, so a restart would
        // show up as a changed Count.
        game.Host.RunFor(0.6f);
        Assert.Equal(1, pulse.Count);

        WrongAnswers(1);
        Assert.True(pulse.IsRunning);
        Assert.Equal(1, pulse.Count);

        game.Host.RunFor(1.5f);
        Assert.False(pulse.IsRunning);
        WrongAnswers(1);
        Assert.True(pulse.IsRunning);
    }

    [Fact]
    public void ASolvedRiddleStartsTheCountAgain()
    {
        WrongAnswers(2);
        game.Type(game.Answer);
        game.Submit();

        WrongAnswers(2);
        Assert.False(pulse.IsRunning);
        WrongAnswers(1);
        Assert.True(pulse.IsRunning);
    }

    [Fact]
    public void AnUnlockedAnswerNeverStartsThePulse()
    {
        // Set before the first submission; six wrong answers are then twice the number that would
        // otherwise start the pulse.
        game.Riddles.CurrentRiddleContext.HasSolution = true;

        WrongAnswers(6);

        Assert.False(pulse.IsRunning);
        Assert.Equal(Vector2.One, pulse.Owner.Scale);
    }

    /// <summary>
    /// Submits without typing anything, which the game counts as a wrong answer.
    /// </summary>
    private void WrongAnswers(int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Submit();
        }
    }
}
