namespace NumberRiddles.Engine.Input;

/// <summary>Implement on a component to hear clicks: a release over the same object that got the press.</summary>
public interface IClickHandler
{
    /// <summary>Called after the release handlers, when the pointer went up over the pressed object.</summary>
    void OnPointerClick(PointerEvent pointer);
}
