using NumberRiddles.Engine.Input;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>SDL key codes of the keys the engine knows, and of the host's own keys.</summary>
internal static class SdlKeys
{
    /// <summary>Fullscreen on and off.</summary>
    public const int F11 = 0x40000044;

    /// <summary>Screenshot.</summary>
    public const int F12 = 0x40000045;

    // Key codes of keys without a character are the scancode with this bit set.
    private const int ScancodeMask = 0x40000000;

    private static readonly Dictionary<int, Key> engineKeys = new()
    {
        [27] = Key.Escape,
        ['0'] = Key.Digit0,
        ['1'] = Key.Digit1,
        ['2'] = Key.Digit2,
        ['3'] = Key.Digit3,
        ['4'] = Key.Digit4,
        ['5'] = Key.Digit5,
        ['6'] = Key.Digit6,
        ['7'] = Key.Digit7,
        ['8'] = Key.Digit8,
        ['9'] = Key.Digit9,
        ['-'] = Key.Minus,
        [8] = Key.Backspace,
        [13] = Key.Enter,
        [9] = Key.Tab,
        [' '] = Key.Space,
        [ScancodeMask | 98] = Key.Digit0,
        [ScancodeMask | 89] = Key.Digit1,
        [ScancodeMask | 90] = Key.Digit2,
        [ScancodeMask | 91] = Key.Digit3,
        [ScancodeMask | 92] = Key.Digit4,
        [ScancodeMask | 93] = Key.Digit5,
        [ScancodeMask | 94] = Key.Digit6,
        [ScancodeMask | 95] = Key.Digit7,
        [ScancodeMask | 96] = Key.Digit8,
        [ScancodeMask | 97] = Key.Digit9,
        [ScancodeMask | 86] = Key.Minus,
        [ScancodeMask | 88] = Key.Enter,
        [ScancodeMask | 79] = Key.Right,
        [ScancodeMask | 80] = Key.Left,
        [ScancodeMask | 81] = Key.Down,
        [ScancodeMask | 82] = Key.Up,
        [ScancodeMask | 59] = Key.F2,
        [ScancodeMask | 75] = Key.PageUp,
        [ScancodeMask | 78] = Key.PageDown,
    };

    /// <summary>The engine key of an SDL key code, or null for a key the game does not use.</summary>
    public static Key? ToEngine(int keyCode) =>
        engineKeys.TryGetValue(keyCode, out var key) ? key
        : keyCode is >= 'a' and <= 'z' ? Key.A + (keyCode - 'a')
        : null;
}
