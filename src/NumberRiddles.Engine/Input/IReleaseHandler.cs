namespace NumberRiddles.Engine.Input;

/// <summary>Implement on a component to hear the release of a press that its object received.</summary>
public interface IReleaseHandler
{
    /// <summary>The pointer that went down over the object went up, wherever it is now.</summary>
    void OnPointerRelease(PointerEvent pointer);
}
