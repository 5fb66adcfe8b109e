/*
 * Feeds key presses to the headless host and checks what the pad makes of them. PressKey sends one
 * key, while PressKeys sends several within the same frame, and both must give the same text. The
 * tests cover typing, submitting with Enter, held keys, the press and release handlers of a pad
 * key, and a hidden pad. Results are read from the answer field, the level, the vibrations and the
 * sounds.
 */
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Input;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Screens;

/// <summary>On the game screen the keyboard plays the pad: each key press clicks its pad key at once, in typing order.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class KeyboardTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the first row Backspace removes the 7 before the 9 is typed, which turns -307 into -309.
    /// </summary>
    public static TheoryData<Key[], string> Typed => new()
    {
        { [Key.Minus, Key.Digit3, Key.Digit0, Key.Digit7, Key.Backspace, Key.Digit9], "-309" },
        { [Key.Digit9, Key.Digit1, Key.Minus, Key.Digit2], "91-2" },
        { [Key.Digit1, Key.Digit7, Key.Digit5], "175" },
        { [Key.Digit4, Key.Digit0], "40" },
        { [Key.Digit4, Key.Digit4, Key.Digit4], "444" },
    };

    [Theory]
    [MemberData(nameof(Typed))]
    public void KeysTypedOneAFrameOrAllInOneFrameGiveTheTypedText(Key[] keys, string text)
    {
        game.Play();
        foreach (var key in keys)
        {
            game.Host.PressKey(key);
        }

        Assert.Equal(text, game.FieldText);
        // Sends one Backspace more than there were keys, so the field is surely empty and the last
        // press meets an empty field.
        game.Host.PressKeys([.. Enumerable.Repeat(Key.Backspace, keys.Length + 1)]);
        Assert.True(string.IsNullOrEmpty(game.FieldText), $"The field still shows \"{game.FieldText}\".");

        game.Host.PressKeys(keys);
        Assert.Equal(text, game.FieldText);
    }

    [Fact]
    public void AnAnswerAndEnterTypedWithinOneFrameSubmitIt()
    {
        game.Play();

        // Adding the digit to Key.Digit0 relies on the digit keys following one another in the
        // enum.
        game.Host.PressKeys([.. game.Answer.Select(symbol => symbol == '-' ? Key.Minus : Key.Digit0 + (symbol - '0')), Key.Enter]);

        Assert.Equal("Level 2", game.LevelLabel);
        // The file must already hold the new level, so solving also saves the progress.
        Assert.Equal(2, game.LevelsInFile());
        Assert.True(string.IsNullOrEmpty(game.FieldText), $"The field still shows \"{game.FieldText}\".");
    }

    [Fact]
    public void HeldBackspaceRepeatsButAHeldDigitOrEnterCountsOnce()
    {
        game.Play();
        game.Host.PressKeys(Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4);

        // One press and two repeats delete three characters, which leaves 1 of 1234.
        game.Host.PressKeys(new KeyPress(Key.Backspace), new KeyPress(Key.Backspace, IsRepeat: true), new KeyPress(Key.Backspace, IsRepeat: true));
        Assert.Equal("1", game.FieldText);

        // The repeated 5 and the repeated Enter are ignored, so the field shows 15 and the wrong
        // answer vibrates once.
        game.Host.PressKeys(new KeyPress(Key.Digit5), new KeyPress(Key.Digit5, IsRepeat: true), new KeyPress(Key.Enter), new KeyPress(Key.Enter, IsRepeat: true));
        Assert.Equal("15", game.FieldText);
        Assert.Single(Vibration.Records);
    }

    [Fact]
    public void AKeyPressReachesThePressAndReleaseHandlersOfThePadKeyInItsFrame()
    {
        game.Play();
        var look = game.Host.Get(GameLayout.DigitInputName(5)).AddComponent<PressRecorder>();
        game.Host.Step();

        game.Host.PressKeys(Key.Digit5, Key.Digit5);

        // Two presses in one frame must stay two full clicks; handling them together would give
        // press, press, release, release.
        Assert.Equal(["press", "release", "press", "release"], look.Heard);
    }

    [Fact]
    public void KeysDoNothingWhileThePadIsHidden()
    {
        game.Play();
        // Opening the game may already have played sounds, and these must not count below.
        game.Host.Sounds.Clear();
        var holder = game.Host.Get(GameLayout.MainHolderName);
        holder.Active = false;

        game.Host.PressKeys(Key.Digit5, Key.Enter);

        holder.Active = true;
        // Null rather than empty: no character reached the field at any time.
        Assert.Null(game.FieldText);
        Assert.Empty(game.Host.Sounds.Played);
    }
}
