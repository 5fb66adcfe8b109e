using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// The input read once a frame from MonoGame's mouse and keyboard state, for an SDL whose events the watch cannot
/// read. It sees less than the watch: a click whose press and release fall inside one frame, a key pressed and
/// released within a frame, and held-key repeats are missed, and a window that is only exposed is not noticed.
/// </summary>
internal sealed class PolledInput(GameWindow window) : IInputSource
{
    private const int ScancodeMask = 0x40000000;

    private static readonly Dictionary<Keys, int> sdlKeyCodes = KeyCodes();

    private readonly HashSet<Keys> held = [];
    private ButtonState left = ButtonState.Released;
    private Point pointer;
    private Rectangle bounds = window.ClientBounds;

    public void Drain(List<SdlInput> into)
    {
        var mouse = Mouse.GetState(window);
        if (mouse.Position != pointer)
        {
            pointer = mouse.Position;
            into.Add(new SdlInput(SdlInputKind.PointerMoved));
        }

        if (mouse.LeftButton != left)
        {
            left = mouse.LeftButton;
            into.Add(new SdlInput(left == ButtonState.Pressed ? SdlInputKind.ButtonDown : SdlInputKind.ButtonUp, mouse.X, mouse.Y));
        }

        var keyboard = Keyboard.GetState();
        var shift = keyboard.IsKeyDown(Keys.LeftShift) || keyboard.IsKeyDown(Keys.RightShift);
        var control = keyboard.IsKeyDown(Keys.LeftControl) || keyboard.IsKeyDown(Keys.RightControl);
        held.RemoveWhere(keyboard.IsKeyUp);
        foreach (var key in keyboard.GetPressedKeys())
        {
            if (held.Add(key) && sdlKeyCodes.TryGetValue(key, out var code))
            {
                into.Add(new SdlInput(SdlInputKind.KeyDown, KeyCode: code, Shift: shift, Control: control, Milliseconds: (uint)Environment.TickCount));
            }
        }

        if (window.ClientBounds != bounds)
        {
            bounds = window.ClientBounds;
            into.Add(new SdlInput(SdlInputKind.WindowMoved));
        }
    }

    public void Dispose()
    {
    }

    // The SDL key codes of the keys the game and the host read (see SdlKeys).
    private static Dictionary<Keys, int> KeyCodes()
    {
        var codes = new Dictionary<Keys, int>
        {
            [Keys.Escape] = 27,
            [Keys.Back] = 8,
            [Keys.Enter] = 13,
            [Keys.Tab] = 9,
            [Keys.Space] = ' ',
            [Keys.OemMinus] = '-',
            [Keys.Subtract] = ScancodeMask | 86,
            [Keys.Right] = ScancodeMask | 79,
            [Keys.Left] = ScancodeMask | 80,
            [Keys.Down] = ScancodeMask | 81,
            [Keys.Up] = ScancodeMask | 82,
            [Keys.F2] = ScancodeMask | 59,
            [Keys.F11] = SdlKeys.F11,
            [Keys.F12] = SdlKeys.F12,
        };
        for (var digit = 0; digit <= 9; digit++)
        {
            codes[Keys.D0 + digit] = '0' + digit;
        }

        codes[Keys.NumPad0] = ScancodeMask | 98;
        for (var digit = 1; digit <= 9; digit++)
        {
            codes[Keys.NumPad0 + digit] = ScancodeMask | (88 + digit);
        }

        for (var letter = 0; letter < 26; letter++)
        {
            codes[Keys.A + letter] = 'a' + letter;
        }

        return codes;
    }
}
