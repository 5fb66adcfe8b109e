namespace NumberRiddles.Engine.Input;

/// <summary>Implement on a component to hear pointer presses on its object (see <see cref="PointerRouting"/>).</summary>
public interface IPressHandler
{
    /// <summary>The pointer went down over the object, and no nearer object handles the pointer.</summary>
    void OnPointerPress(PointerEvent pointer);
}
