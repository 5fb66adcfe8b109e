using System.Numerics;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Input;

/// <summary>A pointer press, release or click, as a handler receives it.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(Vector2 position, IReadOnlyList<ScreenObject> objectsUnderPointer)
    {
        Position = position;
        ObjectsUnderPointer = objectsUnderPointer;
    }

    /// <summary>The pointer's position in pixels from the screen's lower-left corner.</summary>
    public Vector2 Position { get; }

    /// <summary>
    /// The shown objects under the pointer that can be hit (they carry a graphic that is a pointer
    /// target, or a pointer handler), topmost first.
    /// </summary>
    public IReadOnlyList<ScreenObject> ObjectsUnderPointer { get; }
}
