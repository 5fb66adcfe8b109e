using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Animation;

/// <summary>
/// The moment of a right answer, seen as well as heard: a teal check mark pops up over the riddle, a halo grows
/// out of it and sparkles fly off, for about half a second. It is drawn over whatever the screen shows meanwhile
/// (the next level is already there) and takes no pointer input. On the game screen it follows the riddles; when
/// the solved level sends the player back to the level grid, the grid's moment plays there on arrival.
/// </summary>
public sealed class SuccessMoment : TimedAnimation
{
    private const float Length = 0.6f;
    private const float PopSeconds = 0.15f;
    private const float PopScale = 1.08f;
    private const float BadgeFadeStart = 0.4f;
    private const float HaloSeconds = 0.45f;
    private const float HaloStartAlpha = 0.6f;
    private const float HaloGrowth = 1.2f;
    private const float SparkleSeconds = 0.55f;
    private const float SparkleTravel = 0.9f;

    private static long handedOnInFrame = -1;

    /// <summary>True: plays after every right answer of the screen's riddles; false: on arrival only.</summary>
    public bool followsRiddles = true;

    /// <summary>The element shown while the moment plays; hidden at rest.</summary>
    public ScreenObject visual = null!;

    public Image badge = null!;

    public Image halo = null!;

    public Image[] sparkles = [];

    private RiddleManager? riddles;
    private bool sendsBackToGrid;
    private Vector2 badgeSize;
    private Vector2 haloSize;
    private Vector2 sparkleSize;

    protected override float LengthSeconds => Length;

    /// <summary>Plays the moment from its start.</summary>
    public void Play()
    {
        // Last among its parent's children, so that what was added since (a page, a window) lies beneath it.
        Owner.SetParent(Owner.Parent);
        visual.Active = true;
        Begin();
    }

    protected override void OnActivation()
    {
        badgeSize = badge.Owner.Size;
        haloSize = halo.Owner.Size;
        sparkleSize = sparkles.Length > 0 ? sparkles[0].Owner.Size : Vector2.Zero;
        visual.Active = false;
        if (followsRiddles)
        {
            riddles = ScreenObject.FindComponent<RiddleManager>();
            riddles?.RegisterOnRiddleComplete(OnRiddleComplete);
        }
        else if (handedOnInFrame == FrameTime.FrameCount)
        {
            Play();
        }

        handedOnInFrame = -1;
    }

    internal static void ResetForTests() => handedOnInFrame = -1;

    /// <summary>A moment of an older level solved again goes on to the level grid that the solve sends the player to.</summary>
    protected override void OnRemoval()
    {
        if (IsPlaying && sendsBackToGrid)
        {
            handedOnInFrame = FrameTime.FrameCount;
        }
    }

    // Asked before the controller moves on: with the newest level solved the file holds exactly the levels up to it.
    private void OnRiddleComplete()
    {
        sendsBackToGrid = FileOperation.Instance.LoadRiddles().Count != riddles!.CurrentRiddleContext.Riddle.Index + 1;
        Play();
    }

    protected override void Apply(float seconds)
    {
        var pop = seconds < PopSeconds
            ? 1f + ((PopScale - 1f) * Easing.Decelerate(seconds / PopSeconds))
            : PopScale - ((PopScale - 1f) * Easing.Decelerate(Easing.Progress(seconds, PopSeconds, PopSeconds)));
        badge.Owner.Size = badgeSize * pop;
        badge.Color = Faded(Color.White, 1f - Easing.Progress(seconds, BadgeFadeStart, Length - BadgeFadeStart));

        var grown = Easing.Decelerate(Easing.Progress(seconds, 0f, HaloSeconds));
        halo.Owner.Size = haloSize * (1f + (HaloGrowth * grown));
        halo.Color = Faded(halo.Color, HaloStartAlpha * (1f - grown));

        var flight = Easing.Progress(seconds, 0f, SparkleSeconds);
        var reach = badgeSize.Y * (0.5f + (SparkleTravel * Easing.Decelerate(flight)));
        for (var i = 0; i < sparkles.Length; i++)
        {
            var angle = (MathF.Tau * i / sparkles.Length) + 0.3f;
            var sparkle = sparkles[i];
            var distance = reach * (i % 2 == 0 ? 1f : 0.8f);
            sparkle.Owner.LocalPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
            sparkle.Owner.Size = sparkleSize * (1f - (0.6f * flight));
            sparkle.Color = Faded(sparkle.Color, 1f - Easing.Accelerate(flight));
        }
    }

    protected override void Finish() => visual.Active = false;

    private static Color Faded(Color colour, float alpha) => colour with { A = alpha };
}
