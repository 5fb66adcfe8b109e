using NumberRiddles.Engine.Input;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Screens;

/// <summary>On the game screen the keyboard plays the pad: each key is pressed and released as if clicked.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class KeyboardTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void DigitsMinusAndBackspaceTypeAsThePadDoes()
    {
        game.Play();

        PressAll(Key.Minus, Key.Digit3, Key.Digit0, Key.Digit7, Key.Backspace, Key.Digit9);

        Assert.Equal("-309", game.FieldText);
    }

    [Fact]
    public void KeysTypedInQuickSuccessionAreAllTyped()
    {
        game.Play();

        foreach (var key in new[] { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4 })
        {
            game.Host.PressKey(key);
        }

        game.Host.RunFor(PadKeyboard.HoldSeconds * 2);
        Assert.Equal("1234", game.FieldText);
    }

    [Fact]
    public void EnterSubmitsTheTypedAnswer()
    {
        game.Play();

        PressAll([.. game.Answer.Select(symbol => Key.Digit0 + (symbol - '0')), Key.Enter]);

        Assert.Equal("Level 2", game.LevelLabel);
        Assert.Equal(2, game.LevelsInFile());
    }

    [Fact]
    public void AKeyPressReachesEveryPressAndReleaseHandlerOfThePadKey()
    {
        game.Play();
        var look = game.Host.Get(GameLayout.DigitInputName(5)).AddComponent<PressRecorder>();

        game.Host.PressKey(Key.Digit5);
        game.Host.Step();
        Assert.Equal(["press"], look.Heard);

        game.Host.RunFor(PadKeyboard.HoldSeconds + 0.05f);
        Assert.Equal(["press", "release"], look.Heard);
    }

    [Fact]
    public void KeysDoNothingWhileThePadIsHidden()
    {
        game.Play();
        game.Host.Sounds.Clear();
        var holder = game.Host.Get(GameLayout.MainHolderName);
        holder.Active = false;

        PressAll(Key.Digit5, Key.Enter);

        holder.Active = true;
        Assert.Null(game.FieldText);
        Assert.Empty(game.Host.Sounds.Played);
    }

    private void PressAll(params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Host.PressKey(key);
            game.Host.RunFor(PadKeyboard.HoldSeconds + 0.05f);
        }
    }
}
