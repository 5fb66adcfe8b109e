using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Animation;

/// <summary>
/// Makes its element pulse: grow to 1.5 times its size and shrink back, <see cref="animationCount"/>
/// times. Either it pulses from activation on (<see cref="enabledOnStart"/>), or it follows the game
/// screen: from the third wrong answer of a riddle on, until the help button is released. With reduced motion it
/// does not pulse: the element stays at its size, as a pulse ends.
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

    /// <summary>The motion setting, asked in each frame the pulse would run.</summary>
    public MotionPolicy motion = MotionPolicy.Full;

    private float step;
    private bool increase;
    private int count;
    private Vector3 tempVector = Vector3.One;
    private int wrongAnswerCount;
    private RiddleManager? riddleManager;

    /// <summary>True while the element pulses.</summary>
    public bool IsRunning => Enabled;

    /// <summary>Pulses completed since the last launch.</summary>
    public int Count => count;

    public void EveryFrame(float frameSeconds)
    {
        if (motion.Reduced)
        {
            CancelAnimation();
            return;
        }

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
    /// A wrong answer: the first two are only counted; a later one starts the pulse unless it already
    /// runs or the riddle's answer was unlocked, in which case it is counted too.
    /// </summary>
    public void OnWrongAnswerHandler()
    {
        var answerUnlocked = riddleManager?.CurrentRiddleContext.HasSolution == true;
        if (!Enabled && wrongAnswerCount >= WrongAnswersBeforePulse && !answerUnlocked)
        {
            LaunchAnimation();
        }
        else
        {
            wrongAnswerCount++;
        }
    }

    // A pulse that something switched off before its activation (the help button does so while no video
    // can be shown) stays off until it is enabled again.
    protected override void OnActivation()
    {
        // The pulse runs exactly while it is enabled, and the engine draws every frame of it.
        IsAnimating = true;
        if (enabledOnStart)
        {
            return;
        }

        Enabled = false;

        riddleManager = ScreenObject.FindComponent<RiddleManager>()
            ?? throw new InvalidOperationException($"The pulse of \"{Owner.Name}\" follows the riddles, but the screen \"{ScreenManager.ActiveName}\" has no {nameof(RiddleManager)}.");
        riddleManager.RegisterOnRiddleWrongAnswer(OnWrongAnswerHandler);
        riddleManager.RegisterOnRiddleComplete(() => wrongAnswerCount = 0);
        var helpButton = ScreenObject.FindComponent<HelpButton>()
            ?? throw new InvalidOperationException($"The pulse of \"{Owner.Name}\" stops when help is asked for, but the screen \"{ScreenManager.ActiveName}\" has no {nameof(HelpButton)}.");
        helpButton.OnClickRegistration(CancelAnimation);
    }

    private void Restart()
    {
        count = 0;
        step = 1f;
        increase = true;
        tempVector = Vector3.One;
    }
}
