namespace NumberRiddles.Engine.Objects;

/// <summary>
/// Opt-in per-frame work. Implement it on a component that must act every frame (an animation, a key
/// listener); components without it cost nothing per frame.
/// </summary>
public interface IEveryFrame
{
    /// <summary>Called once per frame while the component is active and enabled, after its activation.</summary>
    /// <param name="frameSeconds">The duration of this frame in seconds.</param>
    void EveryFrame(float frameSeconds);
}
