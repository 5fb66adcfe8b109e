using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;

namespace NumberRiddles.Tests.Narration;

/// <summary>F2 switches the narration; it says the screen, each focus move once, and the riddle.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class NarrationOnScreenTests
{
    [Fact]
    public void F2TurnsNarrationOnAndEachFocusMoveIsSaidOnce()
    {
        using var game = new HeadlessGame(720, 1280);
        game.Host.LoadScreen(GlobalConstants.MainMenuScene);
        game.Host.Step();
        Assert.Empty(game.Speech.Spoken);

        game.Host.PressKey(Key.F2);
        game.Host.Step(3);
        game.Host.PressKey(Key.Down);
        game.Host.Step(3);

        Assert.Equal(["Narration on", "Main menu", "Play, button", "Levels, button"], game.Speech.Spoken);
        Assert.Equal("True", Preferences.GetString(PreferenceKeys.Narration));
    }

    [Fact]
    public void TheGameScreenSaysTheLevelAndTheRiddleThenTheAnswerAsTyped()
    {
        using var game = new HeadlessGame(720, 1280);
        game.Services.Settings.Narration = true;
        game.Host.LoadScreen(GlobalConstants.GameScene);
        game.Host.Step(3);
        game.Host.PressKey(Key.Digit4);
        game.Host.Step(2);

        Assert.Contains("Level 1", game.Speech.Spoken);
        Assert.Contains(game.Speech.Spoken, text => text.StartsWith("Sequence: ", StringComparison.Ordinal));
        Assert.Equal("Answer: 4", game.Speech.Spoken[^1]);
    }
}
