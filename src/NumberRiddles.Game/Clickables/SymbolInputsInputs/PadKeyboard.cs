using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Clickables.SymbolInputsInputs;

/// <summary>
/// Lets a keyboard play the number pad: a digit, minus, Backspace or Enter presses the matching pad key as a
/// click would, at once and in the order typed, so the key reacts, sounds and shows its pressed look exactly
/// as if clicked. Holding Backspace repeats like a text field; a held digit or Enter counts once. A pad key
/// that something covers, or any key while a video is on show, is left alone.
/// </summary>
public sealed class PadKeyboard : Component, IKeyHandler
{
    private readonly Dictionary<Key, ScreenObject> padKeys = [];

    /// <summary>The keyboard key that plays the pad key typing <paramref name="symbol"/>, or null for another character.</summary>
    public static Key? KeyFor(char symbol) => symbol switch
    {
        >= '0' and <= '9' => Key.Digit0 + (symbol - '0'),
        '-' => Key.Minus,
        _ => null,
    };

    public void OnKeyDown(KeyPress press)
    {
        if ((!press.IsRepeat || press.Key == Key.Backspace) && padKeys.TryGetValue(press.Key, out var padKey))
        {
            PointerRouting.PressAsClick(padKey);
        }
    }

    protected override void OnActivation()
    {
        foreach (var number in ScreenObject.FindComponents<NumberInput>())
        {
            if (KeyFor(number.input) is { } key)
            {
                padKeys.TryAdd(key, number.Owner);
            }
        }

        foreach (var delete in ScreenObject.FindComponents<DeleteInput>())
        {
            padKeys.TryAdd(Key.Backspace, delete.Owner);
        }

        foreach (var submit in ScreenObject.FindComponents<SubmitAnswer>())
        {
            padKeys.TryAdd(Key.Enter, submit.Owner);
        }
    }
}
