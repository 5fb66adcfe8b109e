/*
 * Opens screens in a headless game and checks the exact words and order that the speech recorder
 * takes down. One test switches the narration on by key, as a player does; the others set it
 * directly before loading the screen. Frames are run after each load or key press, since the
 * narration speaks as the game steps. The theory covers the mode screens in several languages: the
 * screen's own words come first, then either the focused button or, on the daily screen, the
 * riddle.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Riddles.Families;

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
        // Narration starts switched off, so loading a screen and running a frame says nothing.
        Assert.Empty(game.Speech.Spoken);

        game.Host.PressKey(Key.F2);
        game.Host.Step(3);
        game.Host.PressKey(Key.Down);
        game.Host.Step(3);

        // The whole list is compared, so a line said twice fails: F2 brings the first three lines,
        // and Down moves the focus from Play to Levels for the fourth.
        Assert.Equal(["Narration on", "Main menu", "Play, button", "Levels, button"], game.Speech.Spoken);
        // The choice is also stored in the preferences, as the text "True".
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
        // Just the opening word is checked, as the terms after it depend on the riddle.
        Assert.Contains(game.Speech.Spoken, text => text.StartsWith("Sequence: ", StringComparison.Ordinal));
        // Taken from the end of the list, so nothing may be said after the typed digit.
        Assert.Equal("Answer: 4", game.Speech.Spoken[^1]);
    }

    // The statistics read their lines after the title; the daily riddle says its date and streak in place of its title.
    [Theory]
    [InlineData("en", PracticeScreens.Practice, "Practice", "Sequences, button")]
    [InlineData("de", PracticeScreens.Practice, "Üben", "Folgen, Schaltfläche")]
    [InlineData("en", PracticeScreens.EnterCode, "Enter code", "2, button")]
    [InlineData("en", PracticeScreens.Statistics, "Statistics. Levels solved: 0. Hints unlocked: 0. Answers unlocked: 0. Wrong tries: 0. Daily streak: 0   Best streak: 0. Sequences: 0 solved, 0 in practice. Grids: 0 solved, 0 in practice. Pieces: 0 solved, 0 in practice. Triangles: 0 solved, 0 in practice. Cubes: 0 solved, 0 in practice. Equations: 0 solved, 0 in practice", "Back, button")]
    [InlineData("ru", PracticeScreens.Daily, "Загадка дня, 2026-03-01. Серия 0, рекорд 0.", null)]
    [InlineData("en", PracticeScreens.Daily, "Daily riddle of 2026-03-01. Streak 0, best 0.", null)]
    public void EachModeScreenIsSaidAsItOpens(string code, string screen, string said, string? next)
    {
        // The fixed date lets the daily riddle's words be written out, and the language is given
        // at the start so that the first screen is already said in it.
        using var game = new HeadlessGame(720, 1280, date: new DateOnly(2026, 3, 1), language: Language.FromCode(code));
        // Set directly and not with F2, so no "Narration on" comes first and the screen's words
        // stand at index 0.
        game.Services.Settings.Narration = true;
        game.Host.LoadScreen(screen);
        game.Host.Step(3);

        Assert.Equal(said, game.Speech.Spoken[0]);
        // A null marks the daily screens, where the riddle itself is said second; its words come
        // from the riddle's family, with the texts of the language on show, so they needn't be
        // written out above.
        if (next is not null)
        {
            Assert.Equal(next, game.Speech.Spoken[1]);
        }
        else
        {
            var riddle = ScreenObject.FindComponent<RiddleManager>()!.CurrentRiddleContext;
            Assert.Equal(RiddleFamilies.Of(riddle.RiddleType).Speak(riddle, game.Services.Texts), game.Speech.Spoken[1]);
        }
    }
}
