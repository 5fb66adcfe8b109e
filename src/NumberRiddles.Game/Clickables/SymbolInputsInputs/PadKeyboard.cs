using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Clickables.SymbolInputsInputs;

/// <summary>
/// Lets a keyboard play the number pad: a digit, minus or Backspace presses the matching pad key as a click
/// would, at once and in the order typed, so the key reacts, sounds and shows its pressed look exactly as if
/// clicked, whatever has the focus. Typing hands the focus to the submit key, so the Enter that follows (which
/// presses the focused control) submits the typed number. Holding Backspace repeats like a text field; a held
/// digit counts once. On a gamepad, X deletes a character and Y submits, the focus staying where it is. A pad
/// key that something covers, or any key while a video is on show, is left alone.
/// </summary>
public sealed class PadKeyboard : Component, IKeyHandler, IGamepadHandler
{
    private readonly Dictionary<Key, ScreenObject> padKeys = [];
    private ScreenObject? deleteKey;
    private ScreenObject? submitKey;

    /// <summary>The keyboard key that plays the pad key typing <paramref name="symbol"/>, or null for another character.</summary>
    public static Key? KeyFor(char symbol) => symbol switch
    {
        >= '0' and <= '9' => Key.Digit0 + (symbol - '0'),
        '-' => Key.Minus,
        _ => null,
    };

    public void OnKeyDown(KeyPress press)
    {
        if ((!press.IsRepeat || press.Key == Key.Backspace) && padKeys.TryGetValue(press.Key, out var padKey)
            && PointerRouting.PressAsClick(padKey) && submitKey is not null)
        {
            FocusService.MoveTo(submitKey);
        }
    }

    public void OnGamepadButton(GamepadPress press)
    {
        var padKey = press.Button switch
        {
            GamepadButton.X => deleteKey,
            GamepadButton.Y => submitKey,
            _ => null,
        };
        if (padKey is not null)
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

        deleteKey = ScreenObject.FindComponent<DeleteInput>()?.Owner;
        if (deleteKey is not null)
        {
            padKeys.TryAdd(Key.Backspace, deleteKey);
        }

        submitKey = ScreenObject.FindComponent<SubmitAnswer>()?.Owner;
    }
}
