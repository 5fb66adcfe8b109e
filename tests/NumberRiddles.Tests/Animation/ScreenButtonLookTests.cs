/*
 * Opens the real screens through GameFixture and checks that their buttons react visibly when
 * pressed. One test sweeps a whole screen for objects that handle pointer input, another holds
 * named buttons down and compares the sprite or scale, and the last drives a pad key from the
 * keyboard. Open is the common first step, since the objects can be looked up only once their
 * screen is loaded. The fixture is disposed after each test.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Animation;

/// <summary>The pressed look and click of the buttons of the three screens.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class ScreenButtonLookTests : IDisposable
{
    private const string WidePressed = "Symbols/Ui/WideButtonPressed";
    private const string KeyPressed = "Symbols/Borders/PressedUiButton";

    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GlobalConstants.MainMenuScene)]
    [InlineData(GlobalConstants.GameScene)]
    [InlineData(GlobalConstants.LevelsScene)]
    public void EveryButtonHasAPressedLookAndTheTilesAndArrowsOneWithoutASecondClick(string screen)
    {
        Open(screen);

        // Looks for buttons by behaviour, not by name. An object whose only handlers are of the
        // four excluded types drops out, while one that also has another handler stays. Distinct
        // is needed because an object with several handlers would otherwise appear once for each.
        var buttons = ScreenObject.FindComponents<Component>()
            .Where(component => component is IPressHandler or IReleaseHandler or IClickHandler)
            .Where(component => component is not ClickAnimation and not PressedLook and not SetRiddleButton and not LevelScrollButton)
            .Select(component => component.Owner)
            .Distinct()
            .ToList();

        // Assert.All passes on an empty list, so without this line a screen on which the search
        // found nothing would count as a success.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.True(button.GetComponent<ClickAnimation>() is not null, $"\"{button.Name}\" on {screen} has no pressed look."));
        // Level tiles carry PressedLook in place of ClickAnimation, which would add a second
        // click. Tiles marked InactiveLevel are left out of the PressedLook check below.
        Assert.All(ScreenObject.FindComponents<SetRiddleButton>(), tile => Assert.Null(tile.Owner.GetComponent<ClickAnimation>()));
        Assert.All(
            ScreenObject.FindComponents<SetRiddleButton>().Where(tile => tile.Level != GlobalConstants.InactiveLevel),
            tile => Assert.True(tile.Owner.HasComponent<PressedLook>()));
    }

    /// <summary>
    /// A null sprite in a row marks a button that answers a press by growing, so the test then
    /// checks the scale instead of the image.
    /// </summary>
    [Theory]
    [InlineData(GlobalConstants.MainMenuScene, MainMenuLayout.PlayButtonName, ResourcePath.PrimaryButtonPressed)]
    [InlineData(GlobalConstants.MainMenuScene, SoundButton.ObjectName, WidePressed)]
    [InlineData(GlobalConstants.MainMenuScene, MainMenuLayout.ClearProgressButtonName, ResourcePath.QuietButtonPressed)]
    [InlineData(GlobalConstants.LevelsScene, LevelsScreenLayout.BackButtonName, WidePressed)]
    [InlineData(GlobalConstants.GameScene, HelpButton.ObjectName, WidePressed)]
    [InlineData(GlobalConstants.GameScene, SubmitAnswer.ObjectName, WidePressed)]
    [InlineData(GlobalConstants.GameScene, "Input7", KeyPressed)]
    [InlineData(GlobalConstants.GameScene, GameLayout.MinusInputName, KeyPressed)]
    [InlineData(GlobalConstants.GameScene, GameLayout.DeleteInputName, KeyPressed)]
    [InlineData(GlobalConstants.GameScene, GameLayout.BackButtonName, null)]
    [InlineData(GlobalConstants.GameScene, GameLayout.LevelButtonName, null)]
    public void AHeldButtonShowsItsPressedLook(string screen, string name, string? pressedSprite)
    {
        Open(screen);
        var button = game.Host.Get(name);

        // There is no release, so the checks below see the button while it is still held.
        game.Host.Press(button.ScreenBounds.Centre);

        if (pressedSprite is null)
        {
            Assert.True(button.Scale.X > 1f, $"\"{name}\" does not grow while held.");
        }
        else
        {
            Assert.Equal(pressedSprite, button.GetComponent<Image>()!.Sprite!.Path);
        }
    }

    [Fact]
    public void AKeyTypedOnTheKeyboardShowsThePadKeyPressedAndClicks()
    {
        Open(GlobalConstants.GameScene);
        var key = game.Host.Get(GameLayout.DigitInputName(4));
        // Drops sounds made while the game was opening, so that the final check counts only the
        // click of this key.
        game.Host.Sounds.Clear();

        game.Host.PressKey(Key.Digit4);

        Assert.Equal(KeyPressed, key.GetComponent<Image>()!.Sprite!.Path);
        // A typed key gets no separate release here: the pad key must return to its resting sprite
        // by itself within this short run.
        game.Host.RunFor(0.05f);
        Assert.Equal("Symbols/Borders/UiButton", key.GetComponent<Image>()!.Sprite!.Path);
        Assert.Equal([ResourcePath.ClickSound], game.Host.Sounds.Played);
    }

    private void Open(string screen)
    {
        if (screen == GlobalConstants.GameScene)
        {
            // The game screen is reached by starting play through the fixture, while the other
            // screens are loaded by name.
            game.Play();
        }
        else
        {
            game.Host.LoadScreen(screen);
        }
    }
}
