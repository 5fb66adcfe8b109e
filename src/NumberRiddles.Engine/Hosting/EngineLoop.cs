using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Engine.Hosting;

/// <summary>
/// The frame loop that every host drives: one <see cref="RunFrame"/> per frame, then <see cref="Draw"/>.
/// </summary>
/// <remarks>
/// A frame runs, in this order: the frame clock advances; waiting components are activated; the input
/// reported since the last frame is delivered as one stream, every key, pointer and gamepad event in the
/// order it arrived (<see cref="RawInput"/>); due delayed calls run; the handset services (advertising,
/// vibration) advance and deliver their notifications; every-frame hooks run; running animations ask for
/// the frame to be drawn; components created during the frame are activated; destroyed objects and
/// components are removed; a requested screen load replaces the screen (and what its hooks destroy is
/// removed too); the trace lines of the frame are written.
/// <para>A host that rests calls <see cref="Draw"/> only while <see cref="Redraw.IsPending"/> is true after
/// <see cref="RunFrame"/>, and keeps running frames in any case, so delayed calls and notifications stay
/// on time.</para>
/// </remarks>
public static class EngineLoop
{
    /// <summary>Runs one frame of <paramref name="frameSeconds"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When the duration is negative or not a number.</exception>
    public static void RunFrame(float frameSeconds)
    {
        if (!(frameSeconds >= 0) || float.IsInfinity(frameSeconds))
        {
            throw new ArgumentOutOfRangeException(nameof(frameSeconds), frameSeconds, "A frame lasts zero or more seconds.");
        }

        FrameTime.Advance(frameSeconds);
        Lifecycle.ActivateWaiting();
        RawInput.Deliver();
        DelayedCalls.RunDue();
        Advertising.Update(frameSeconds);
        Vibration.Update(frameSeconds);
        HostNotice.Advance(frameSeconds);
        Lifecycle.RunEveryFrame(frameSeconds);
        RunningAnimations.RequestFrames();
        Lifecycle.ActivateWaiting();
        Lifecycle.RemoveDestroyed();
        ScreenManager.ApplyPendingLoad();
        Lifecycle.RemoveDestroyed();

        // Something changed (a screen, a window, a control shown or gone): what lies under a still mouse may too.
        if (Redraw.IsPending)
        {
            PointerRouting.RefreshHover();
        }

        GameTrace.EndFrame();
    }

    /// <summary>
    /// Draws the shown tree through <paramref name="surface"/>, back to front, then the focus ring while it
    /// is shown, then the host's notice (<see cref="HostNotice"/>), then the advertising overlay if a video is on show; everything is offset while a
    /// vibration shakes the screen. Lowers <see cref="Redraw.IsPending"/>.
    /// </summary>
    public static void Draw(IDrawingSurface surface)
    {
        ArgumentNullException.ThrowIfNull(surface);
        Redraw.Drawn();
        var shake = Vibration.ShakeOffset;
        TreeDrawer.Draw(surface, shake);
        FocusRing.Draw(surface, shake);
        HostNotice.Draw(surface, shake);
        AdOverlay.Draw(surface, shake);
    }
}
