/*
 * Plays the practice mode through its screens: choosing a family, solving, revealing an answer,
 * and opening a riddle by its code. Most tests drive one GameFixture by clicks and keys and read
 * the outcome from labels, the active screen and the current riddle. The language test sets that
 * fixture aside for a HeadlessGame of its own. The caption "Practice: n solved" is the main
 * witness of what counted, and the absence of the progress file shows that nothing was stored.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Riddles;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Modes;

/// <summary>Practice by family and by code: endless riddles of one family, answers at once, and nothing stored.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class PracticeTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with its own game and its
    /// own folder state.
    /// </summary>
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFamilyPlaysEndlessRiddlesOfItsOwnAndNeverTouchesTheProgressFile()
    {
        game.Host.LoadScreen(PracticeScreens.Practice);
        foreach (var family in PracticeFamilies.All)
        {
            Assert.NotNull(game.Host.Get(PracticeLayout.FamilyButtonName(family)));
        }

        game.Host.Click(PracticeLayout.FamilyButtonName(RiddleType.Cube));
        game.Host.Step();
        Assert.Equal(PracticeScreens.PracticeRiddle, ScreenManager.ActiveName);
        // Each round checks the family first, so the riddle that follows a right answer is checked
        // too, and the caption must equal the number of rounds played.
        for (var solved = 1; solved <= 5; solved++)
        {
            Assert.Equal(RiddleType.Cube, game.Riddles.CurrentRiddleContext.RiddleType);
            game.Type(game.Answer);
            game.Submit();
            game.Host.Step();
            Assert.Equal($"Practice: {solved} solved", game.LevelName);
        }

        // A lone minus sign is no right answer, so the count stays at five.
        game.Type("-");
        game.Submit();
        Assert.Equal("Practice: 5 solved", game.LevelName);
        Assert.False(File.Exists(game.ProgressFile));

        game.Host.PressKey(Key.Escape);
        game.Host.Step();
        Assert.Equal(PracticeScreens.Practice, ScreenManager.ActiveName);
    }

    [Fact]
    public void TheAnswerIsShownAtOnceAndARevealedRiddleDoesNotCount()
    {
        // The session is opened before the screen is loaded, because the screen shows the practice
        // that is already going on.
        game.Services.OpenPractice(RiddleType.Sequence);
        game.Host.LoadScreen(PracticeScreens.PracticeRiddle);
        // The answer is read before it is revealed, then looked for as the whole text of a label,
        // and typed once the dialog is closed. It is right, yet the count remains 0 because it had
        // been shown.
        var answer = game.Answer;
        game.Host.Click(RevealAnswerButton.ObjectName);
        game.Host.Step();
        var dialogs = ScreenObject.FindComponent<DialogManager>()!;
        Assert.Equal(1, dialogs.ModalCount);
        Assert.Contains(ScreenObject.FindComponents<TextLabel>(), label => label.Text == answer);

        dialogs.CloseModal();
        game.Host.Step();
        game.Type(answer);
        game.Submit();
        game.Host.Step();
        Assert.Equal("Practice: 0 solved", game.LevelName);
    }

    [Fact]
    public void ACodeTypedOnItsPadOrPastedOpensExactlyItsRiddle()
    {
        var riddle = RiddleRun.GenerateMany(RiddleType.Triangle, 0, 1)[0];
        var code = RiddleCodes.CodeOf(riddle)!;
        game.Host.LoadScreen(PracticeScreens.EnterCode);
        // The last character is exchanged for one that surely differs: a code ending in K gets Z,
        // and one ending in Z gets Y. Always using Z would leave some codes correct and open the
        // riddle.
        foreach (var character in code[..^1] + (code[^1] == 'Z' ? 'Y' : 'Z'))
        {
            game.Host.Click(EnterCodeLayout.KeyName(character));
        }

        game.Host.Click(CodeEntry.OpenButtonName);
        Assert.Equal("This code has a typing mistake.\nCheck it and try again.", Message());

        // The code is pasted in its readable form right after a refused one, so the entry must
        // both accept that form and not be hindered by the characters typed before.
        game.Services.Clipboard.SetText(RiddleCodes.Readable(code));
        game.Host.PressKeys(new KeyPress(Key.V, Control: true), new KeyPress(Key.Enter));
        game.Host.Step();
        Assert.Equal(PracticeScreens.PracticeRiddle, ScreenManager.ActiveName);
        // Equal numbers show that the code leads to this very riddle and not just to another of
        // the same family.
        Assert.Equal(riddle.Riddle.Numbers, game.Riddles.CurrentRiddleContext.Riddle.Numbers);
        Assert.Equal(RiddleType.Triangle, game.Riddles.CurrentRiddleContext.RiddleType);
    }

    [Fact]
    public void TheKeyboardTypesACodeAndACharacterNoCodeHasIsRefusedAtOnce()
    {
        game.Host.LoadScreen(PracticeScreens.EnterCode);
        game.Host.PressKeys(Key.A, Key.Digit7, Key.O, Key.Backspace, Key.K);
        // O is no code character, so the Backspace takes the 7.
        Assert.Equal("AK", ScreenObject.FindComponent<CodeEntry>()!.Typed);
        // The entry holds two characters, A and K, so the refused L would have been the third,
        // which is the place the message names.
        game.Host.PressKey(Key.L);
        Assert.Equal("'L' (place 3) is no code character.\nCodes use 2 to 9 and the letters but I, L and O.", Message());
        Assert.False(File.Exists(game.ProgressFile));
    }

    // A session outlives its screen, so its title and caption are put into words each time the screen is built.
    [Fact]
    public void APracticeGoingOnAfterALanguageChangeSpeaksTheNewLanguage()
    {
        // The fixture's game is closed before another starts, since both would use the same static
        // screen state. xUnit disposes the class once more after the test, so disposing the
        // fixture twice has to be harmless.
        game.Dispose();
        using var headless = new HeadlessGame(720, 1280);
        headless.Services.Modes.OpenPractice(RiddleType.Sequence);
        headless.Host.LoadScreen(PracticeScreens.PracticeRiddle);
        Assert.Equal(("Sequences", "Practice: 0 solved"), Heading(headless));

        // Only the language changes and the screen is loaded again; no new practice is opened, so
        // the German words must come from the session begun in English.
        headless.Services.ChangeLanguage(Language.German);
        headless.Host.LoadScreen(PracticeScreens.PracticeRiddle);

        Assert.Equal(("Folgen", "Üben: 0 gelöst"), Heading(headless));
        Assert.Equal("Antwort", headless.Host.Get(RevealAnswerButton.ObjectName).GetComponentInChildren<TextLabel>()!.Text);
    }

    private static (string Title, string Caption) Heading(HeadlessGame headless) =>
        (headless.Host.Get(RiddleManager.LevelNumberObject).GetComponent<TextLabel>()!.Text, headless.Host.Get(RiddleManager.LevelNameObject).GetComponent<TextLabel>()!.Text);

    private string Message() => game.Host.Get(CodeEntry.MessageName).GetComponent<TextLabel>()!.Text;
}
