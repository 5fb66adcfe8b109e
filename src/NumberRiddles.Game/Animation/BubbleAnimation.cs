using System.Numerics;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Animation;

/// <summary>
/// Makes its element pulse: grow to 1.5 times its size and shrink back, <see cref="animationCount"/>
/// times. Either it pulses from activation on (<see cref="enabledOnStart"/>), or it follows the game
/// screen: from the third wrong answer of a riddle on, until the help button is released.
/// </summary>
public sealed class BubbleAnimation : Component, IEveryFrame
{
    private const float MaxStep = 1.5f;
    private const int WrongAnswersBeforePulse = 2;

    /// <summary>Pulses after which the animation stops.</summary>
    public int animationCount = 3;

    /// <summary>True: pulse from activation on, without listening to the game.</summary>
    public bool enabledOnStart;

    /// <summary>Scale change per second.</summary>
    public float scaleStep = 2f;

    private float step;
    private bool increase;
    private int count;
    private Vector3 tempVector = Vector3.One;
    private int wrongAnswerCount;

    /// <summary>True while the element pulses.</summary>
    public bool IsRunning => Enabled;

    /// <summary>Pulses completed since the last launch.</summary>
    public int Count => count;

    public void EveryFrame(float frameSeconds)
    {
        step += increase ? frameSeconds * scaleStep : -frameSeconds * scaleStep;
        if (step > MaxStep)
        {
            step = MaxStep;
            increase = false;
        }
        else if (step < 1f)
        {
            step = 1f;
            increase = true;
            count++;
        }

        tempVector.X = step;
        tempVector.Y = step;
        Owner.Scale = new Vector2(tempVector.X, tempVector.Y);
        if (count == animationCount)
        {
            Enabled = false;
        }
    }

    /// <summary>Starts a fresh run of pulses from scale 1.</summary>
    public void LaunchAnimation()
    {
        Restart();
        Enabled = true;
    }

    /// <summary>Stops at once and puts the element back at scale 1.</summary>
    public void CancelAnimation()
    {
        Restart();
        Owner.Scale = Vector2.One;
        Enabled = false;
    }

    /// <summary>
    /// A wrong answer: the first two are only counted, the next one starts the pulse unless it already
    /// runs or the answer was unlocked (<paramref name="answerUnlocked"/>), in which case it is counted too.
    /// </summary>
    public void OnWrongAnswerHandler(bool answerUnlocked)
    {
        if (!Enabled && wrongAnswerCount >= WrongAnswersBeforePulse && !answerUnlocked)
        {
            LaunchAnimation();
        }
        else
        {
            wrongAnswerCount++;
        }
    }

    /// <summary>A solved riddle: the next riddle counts its wrong answers from zero.</summary>
    public void ResetWrongAnswers() => wrongAnswerCount = 0;

    protected override void OnActivation() => Enabled = enabledOnStart;

    private void Restart()
    {
        count = 0;
        step = 1f;
        increase = true;
        tempVector = Vector3.One;
    }
}
