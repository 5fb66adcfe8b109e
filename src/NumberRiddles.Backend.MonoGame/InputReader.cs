using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using NumberRiddles.Engine.Input;
using EngineKey = NumberRiddles.Engine.Input.Key;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Turns the window's mouse and keyboard into engine input. Keys come from the window's key events, so a
/// press shorter than a frame still counts; a held key reports once, not at every repeat. Presses in the
/// letterbox bars are ignored; a release is always reported (pulled onto the screen's edge), so a press
/// never stays stuck.
/// </summary>
internal sealed class InputReader
{
    private static readonly Dictionary<Keys, EngineKey> engineKeys = new()
    {
        [Keys.Escape] = EngineKey.Escape,
        [Keys.D0] = EngineKey.Digit0,
        [Keys.D1] = EngineKey.Digit1,
        [Keys.D2] = EngineKey.Digit2,
        [Keys.D3] = EngineKey.Digit3,
        [Keys.D4] = EngineKey.Digit4,
        [Keys.D5] = EngineKey.Digit5,
        [Keys.D6] = EngineKey.Digit6,
        [Keys.D7] = EngineKey.Digit7,
        [Keys.D8] = EngineKey.Digit8,
        [Keys.D9] = EngineKey.Digit9,
        [Keys.NumPad0] = EngineKey.Digit0,
        [Keys.NumPad1] = EngineKey.Digit1,
        [Keys.NumPad2] = EngineKey.Digit2,
        [Keys.NumPad3] = EngineKey.Digit3,
        [Keys.NumPad4] = EngineKey.Digit4,
        [Keys.NumPad5] = EngineKey.Digit5,
        [Keys.NumPad6] = EngineKey.Digit6,
        [Keys.NumPad7] = EngineKey.Digit7,
        [Keys.NumPad8] = EngineKey.Digit8,
        [Keys.NumPad9] = EngineKey.Digit9,
        [Keys.OemMinus] = EngineKey.Minus,
        [Keys.Subtract] = EngineKey.Minus,
        [Keys.Back] = EngineKey.Backspace,
        [Keys.Enter] = EngineKey.Enter,
    };

    private readonly HashSet<Keys> held = [];
    private readonly Queue<Keys> pressed = new();
    private bool pointerDown;

    public InputReader(GameWindow window)
    {
        window.KeyDown += (_, e) =>
        {
            if (held.Add(e.Key))
            {
                pressed.Enqueue(e.Key);
            }
        };
        window.KeyUp += (_, e) => held.Remove(e.Key);
    }

    /// <summary>Reports the frame's input to the engine; host keys (fullscreen, screenshot) go to <paramref name="hostKey"/>.</summary>
    public void Read(in Letterbox letterbox, Action<Keys> hostKey)
    {
        while (pressed.TryDequeue(out var key))
        {
            if (engineKeys.TryGetValue(key, out var engineKey))
            {
                RawInput.KeyDown(engineKey);
            }
            else
            {
                hostKey(key);
            }
        }

        var mouse = Mouse.GetState();
        var position = new System.Numerics.Vector2(mouse.X, mouse.Y);
        var down = mouse.LeftButton == ButtonState.Pressed;
        if (down && !pointerDown && letterbox.TryMapToEngine(position, out var pressAt))
        {
            pointerDown = true;
            RawInput.PointerDown(pressAt);
        }
        else if (!down && pointerDown)
        {
            pointerDown = false;
            RawInput.PointerUp(letterbox.MapToEngineClamped(position));
        }
    }
}
