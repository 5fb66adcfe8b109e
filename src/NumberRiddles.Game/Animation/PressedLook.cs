using System.Numerics;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Game.Animation;

/// <summary>
/// The pressed look alone, for controls that play their click themselves (the level tiles and the page arrows):
/// the control grows a little while held and returns a moment after the release, so a quick tap is still seen.
/// </summary>
public sealed class PressedLook : Component, IPressHandler, IReleaseHandler
{
    private const float RestDelaySeconds = 0.05f;

    /// <summary>The scale while pressed.</summary>
    public float pressedScale = 1.12f;

    private DelayedCall? pendingRest;

    public void OnPointerPress(PointerEvent pointer)
    {
        pendingRest?.Cancel();
        pendingRest = null;
        Owner.Scale = new Vector2(pressedScale, pressedScale);
    }

    public void OnPointerRelease(PointerEvent pointer) => pendingRest = CallLater(RestDelaySeconds, Rest);

    private void Rest()
    {
        pendingRest = null;
        Owner.Scale = Vector2.One;
    }
}
