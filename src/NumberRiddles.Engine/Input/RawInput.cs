using System.Numerics;
using NumberRiddles.Engine.Handset;

namespace NumberRiddles.Engine.Input;

/// <summary>
/// Where hosts put the player's input. Everything reported is delivered at the start of the next frame,
/// in order, on the main thread.
/// </summary>
public static class RawInput
{
    private static readonly List<(bool Down, Vector2 Position)> pointer = [];
    private static readonly List<Key> keys = [];
    private static readonly List<(bool Down, Vector2 Position)> deliveringPointer = [];
    private static readonly List<Key> deliveringKeys = [];

    /// <summary>The pointer (mouse button, finger) went down at a position in pixels from the lower-left corner.</summary>
    public static void PointerDown(Vector2 position) => pointer.Add((true, position));

    /// <summary>The pointer went up at a position in pixels from the lower-left corner.</summary>
    public static void PointerUp(Vector2 position) => pointer.Add((false, position));

    /// <summary>A key went down.</summary>
    public static void KeyDown(Key key) => keys.Add(key);

    /// <summary>Sets the keys of this frame and routes the pointer events reported since the last frame.</summary>
    internal static void Deliver()
    {
        // The video overlay, while open, takes the keys before the game sees them.
        foreach (var key in keys)
        {
            if (!AdOverlay.TakeKey(key))
            {
                deliveringKeys.Add(key);
            }
        }

        keys.Clear();
        Keyboard.StartFrame(deliveringKeys);
        deliveringKeys.Clear();
        if (pointer.Count == 0)
        {
            return;
        }

        deliveringPointer.AddRange(pointer);
        pointer.Clear();
        foreach (var (down, position) in deliveringPointer)
        {
            if (down)
            {
                PointerRouting.Press(position);
            }
            else
            {
                PointerRouting.Release(position);
            }
        }

        deliveringPointer.Clear();
    }

    internal static void Reset()
    {
        pointer.Clear();
        keys.Clear();
        deliveringPointer.Clear();
        deliveringKeys.Clear();
    }
}
