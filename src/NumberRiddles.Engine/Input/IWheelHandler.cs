namespace NumberRiddles.Engine.Input;

/// <summary>
/// Implement on a component to hear the mouse wheel, one call per reported turn, in order with the other input; for
/// lists and grids that page. Every activated, enabled and shown component that implements it is called.
/// </summary>
public interface IWheelHandler
{
    /// <summary>The wheel turned by <paramref name="steps"/> notches: positive away from the player (up), negative toward.</summary>
    void OnWheel(int steps);
}
