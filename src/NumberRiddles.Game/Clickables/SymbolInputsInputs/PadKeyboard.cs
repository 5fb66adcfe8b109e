using System.Numerics;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Game.Clickables.SymbolInputsInputs;

/// <summary>
/// Lets a keyboard play the number pad: a digit, minus, Backspace or Enter presses the matching pad key the
/// way the pointer does (press at the key's centre, release a moment later), so the key reacts and shows
/// its pressed look exactly as if clicked. A key that something covers, or any key while the pointer holds
/// a press or a video is on show, is left alone.
/// </summary>
public sealed class PadKeyboard : Component, IEveryFrame
{
    /// <summary>How long a key typed on the keyboard stays pressed.</summary>
    public const float HoldSeconds = 0.08f;

    private readonly List<(Key Key, ScreenObject PadKey)> bindings = [];
    private Vector2? held;
    private DelayedCall? release;

    /// <summary>The keyboard key that plays the pad key typing <paramref name="symbol"/>, or null for another character.</summary>
    public static Key? KeyFor(char symbol) => symbol switch
    {
        >= '0' and <= '9' => Key.Digit0 + (symbol - '0'),
        '-' => Key.Minus,
        _ => null,
    };

    public void EveryFrame(float frameSeconds)
    {
        foreach (var (key, padKey) in bindings)
        {
            if (Keyboard.WentDown(key))
            {
                Press(padKey);
            }
        }
    }

    protected override void OnActivation()
    {
        foreach (var number in ScreenObject.FindComponents<NumberInput>())
        {
            if (KeyFor(number.input) is { } key)
            {
                bindings.Add((key, number.Owner));
            }
        }

        foreach (var delete in ScreenObject.FindComponents<DeleteInput>())
        {
            bindings.Add((Key.Backspace, delete.Owner));
        }

        foreach (var submit in ScreenObject.FindComponents<SubmitAnswer>())
        {
            bindings.Add((Key.Enter, submit.Owner));
        }
    }

    private void Press(ScreenObject padKey)
    {
        var centre = padKey.ScreenBounds.Centre;
        if (Advertising.IsShowing || PointerRouting.HandlerAt(centre) != padKey)
        {
            return;
        }

        if (held is { } previous)
        {
            // The previous key goes up first, so quick typing loses no key.
            release?.Cancel();
            RawInput.PointerUp(previous);
        }
        else if (PointerRouting.PressedObject is { IsRemoved: false })
        {
            return;
        }

        RawInput.PointerDown(centre);
        held = centre;
        release = CallLater(HoldSeconds, ReleaseHeld);
    }

    private void ReleaseHeld()
    {
        if (held is { } position)
        {
            RawInput.PointerUp(position);
            held = null;
        }
    }
}
