/*
 * Opens explanations on a narrated game screen and compares what the speech recorder took down
 * with the words expected. NarratedGameScreen loads the screen and lets its own narration be said;
 * each test then notes how many lines were spoken and skips those, so just the explanation's lines
 * are compared. One test steps through fixed English steps by keyboard, while the other moves
 * through the current riddle's own German steps by calling the view.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles.Explanations;
using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Tests.Narration;

/// <summary>The narration says each explanation step as it is shown, once per change, in the language on show.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class ExplanationNarrationTests
{
    /// <summary>
    /// Fixed texts, so the expected narration can be written out in full whatever riddle is on
    /// show.
    /// </summary>
    private static readonly Explanation threeSteps = new(
    [
        new ExplanationStep("The first two terms show the rule.", [0, 1], false),
        new ExplanationStep("The middle terms follow it.", [2, 3], false),
        new ExplanationStep("So the last term is the answer.", [3], true),
    ]);

    [Fact]
    public void EachStepIsSaidOnceAsNextAndBackShowIt()
    {
        using var game = NarratedGameScreen(Language.English);
        var said = game.Speech.Spoken.Count;

        ExplanationView.Open(Riddle, threeSteps);
        // Frames must run after a change for it to be said; the same goes for the steps after the
        // key presses below.
        game.Host.Step(3);
        game.Host.PressKey(Key.Enter);
        game.Host.Step(3);
        game.Host.PressKey(Key.Enter);
        game.Host.Step(3);
        // Left puts the focus on Back, so the two Enters that follow go back, first to step 2 and
        // then to step 1.
        game.Host.PressKey(Key.Left);
        game.Host.PressKey(Key.Enter);
        game.Host.Step(3);
        game.Host.PressKey(Key.Enter);
        game.Host.Step(3);

        // Back turns off at the first step, so the focus goes over to Next.
        Assert.Equal(
            [
                "Step 1 of 3. The first two terms show the rule.",
                "Next, button",
                "Step 2 of 3. The middle terms follow it.",
                "Step 3 of 3. So the last term is the answer.",
                "Back, button",
                "Step 2 of 3. The middle terms follow it.",
                "Step 1 of 3. The first two terms show the rule.",
                "Next, button",
            ],
            game.Speech.Spoken.Skip(said));
    }

    [Fact]
    public void TheRiddlesOwnExplanationIsSaidInTheLanguageOnShow()
    {
        using var game = NarratedGameScreen(Language.German);
        var said = game.Speech.Spoken.Count;
        // The expected texts come from the riddle's family with the German catalogue; the riddle
        // needs at least two steps, as the second is read below.
        var german = RiddleFamilies.Of(Riddle.RiddleType).Explain(Riddle, Catalogue.For(Language.German)).Steps;

        var view = ExplanationView.Open(Riddle);
        game.Host.Step(3);
        view.Next();
        game.Host.Step(3);

        // Keeps the step lines alone, as the buttons taking the focus may be said between them.
        Assert.Equal(
            [$"Schritt 1 von {german.Count}. {german[0].Text}", $"Schritt 2 von {german.Count}. {german[1].Text}"],
            game.Speech.Spoken.Skip(said).Where(text => text.StartsWith("Schritt", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Looked up anew at each use, and only there once the game screen has been loaded.
    /// </summary>
    private static Game.Riddles.RiddleContext Riddle => ScreenObject.FindComponent<RiddleManager>()!.CurrentRiddleContext;

    private static HeadlessGame NarratedGameScreen(Language language)
    {
        var game = new HeadlessGame(720, 1280, language: language);
        // Narration goes on before the screen loads, and the three frames after it let the opening
        // words be spoken before a test takes its count.
        game.Services.Settings.Narration = true;
        game.Host.LoadScreen(GlobalConstants.GameScene);
        game.Host.Step(3);
        return game;
    }
}
