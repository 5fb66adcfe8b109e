/*
 * Follows the sound setting from the stored preference through AudioManager to the menu's caption
 * and the sounds the headless host records. The preference is text that is read when the first
 * screen starts, so a test must store it before opening one. The audio manager outlives screen
 * changes, and exactly one may exist whichever screen the game starts on.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Screens;

/// <summary>The sound toggle of the main menu, the stored setting, and the sounds it lets through.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class SoundSettingTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    private string Caption => game.Host.Get(SoundButton.ObjectName).GetComponentInChildren<TextLabel>()!.Text;

    /// <summary>
    /// A missing or empty setting means on. Other text is on only if it reads as true, with
    /// surrounding spaces ignored; text that is no boolean, such as "maybe", means off.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData(" true ", true)]
    [InlineData("FALSE", false)]
    [InlineData("maybe", false)]
    public void TheStoredSettingDecidesAtStart(string? stored, bool on)
    {
        if (stored is not null)
        {
            Preferences.SetString(AudioManager.soundKey, stored);
        }

        game.OpenMenu();

        Assert.Equal(on, AudioManager.Sound);
        Assert.Equal(on ? "Sound: ON" : "Sound: OFF", Caption);
    }

    [Fact]
    public void SwitchingOffIsSilentAndSwitchingOnClicks()
    {
        game.OpenMenu();

        // The new setting already governs the click that changes it: switching off plays nothing,
        // switching on plays one click.
        game.Host.Click(SoundButton.ObjectName);
        Assert.Equal(("Sound: OFF", "False"), (Caption, Preferences.GetString(AudioManager.soundKey)));
        Assert.Empty(game.Host.Sounds.Played);

        game.Host.Click(SoundButton.ObjectName);
        Assert.Equal(("Sound: ON", "True"), (Caption, Preferences.GetString(AudioManager.soundKey)));
        Assert.Equal([ResourcePath.ClickSound], game.Host.Sounds.Played);
    }

    [Fact]
    public void WithSoundOffAnswersAreSilentAndTheSettingOutlivesScreenChanges()
    {
        game.OpenMenu();
        var manager = AudioManager.Instance;
        game.Host.Click(SoundButton.ObjectName);
        game.Host.Click(MainMenuLayout.PlayButtonName);
        game.Host.Step();

        // Covers the wrong answer, the typing and the right answer in turn, each of which would be
        // heard with sound on.
        game.Submit();
        game.Type(game.Answer);
        game.Submit();
        // Escape leads back to the main menu, where the sound button that Caption reads can be
        // found again.
        game.Host.PressKey(Key.Escape);
        game.Host.Step();

        Assert.Empty(game.Host.Sounds.Played);
        Assert.Same(manager, AudioManager.Instance);
        Assert.Equal("Sound: OFF", Caption);
    }

    [Theory]
    [InlineData(GlobalConstants.GameScene)]
    [InlineData(GlobalConstants.LevelsScene)]
    public void AGameStartedOnAnyScreenHasItsSound(string first)
    {
        game.Host.LoadScreen(first);
        // A second load, even of the same screen, must not add another manager; hidden objects are
        // counted below as well.
        game.Host.LoadScreen(GlobalConstants.GameScene);
        // Nothing has been typed, so this submit counts as a wrong answer and plays the fail sound
        // alone.
        game.Submit();

        Assert.Equal([ResourcePath.FailSound], game.Host.Sounds.Played);
        Assert.Single(ScreenObject.FindComponents<AudioManager>(includeHidden: true));
    }

    [Fact]
    public void EveryButtonOfTheGameScreenSoundsOnceAPress()
    {
        game.Host.LoadScreen(GlobalConstants.GameScene);
        string[] buttons = [GameLayout.DigitInputName(4), GameLayout.DeleteInputName, HelpButton.ObjectName];
        foreach (var button in buttons)
        {
            // Cleared for each button, so a double sound on one cannot be hidden by silence on
            // another.
            game.Host.Sounds.Clear();
            game.Host.Click(button);
            Assert.Equal([ResourcePath.ClickSound], game.Host.Sounds.Played);
        }
    }
}
