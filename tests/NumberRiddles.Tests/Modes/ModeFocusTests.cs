/*
 * Checks that the screens of the modes and the main menu's mode buttons can be used without a
 * pointer. Controls pairs each screen with the names of its controls, and the theory loads the
 * screen, presses Tab again and again and looks for those names among the objects that had the
 * focus. The gamepad test also presses what it has reached and checks which screen and riddle
 * family follow.
 */
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Modes;

/// <summary>Every control of the modes' screens is in the focus order: Tab reaches each, and a gamepad's A presses it.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class ModeFocusTests
{
    /// <summary>
    /// Family buttons and code keys are listed from PracticeFamilies.All and
    /// CodeAlphabet.Characters, so a new family or character is expected here without an edit.
    /// </summary>
    public static TheoryData<string, string[]> Controls() => new()
    {
        { PracticeScreens.Practice, [.. PracticeFamilies.All.Select(PracticeLayout.FamilyButtonName), PracticeLayout.EnterCodeButtonName, PracticeLayout.BackButtonName] },
        { PracticeScreens.EnterCode, [.. CodeAlphabet.Characters.Select(EnterCodeLayout.KeyName), EnterCodeLayout.DeleteKeyName, EnterCodeLayout.PasteButtonName, CodeEntry.OpenButtonName, PracticeLayout.BackButtonName] },
        { PracticeScreens.Statistics, [StatisticsLayout.BackButtonName, StatisticsLayout.ResetButtonName] },
        { PracticeScreens.PracticeRiddle, [RevealAnswerButton.ObjectName, SubmitAnswer.ObjectName, GameLayout.BackButtonName] },
        { PracticeScreens.Daily, [SubmitAnswer.ObjectName, GameLayout.BackButtonName] },
        { "MainMenu", [MainMenuLayout.PracticeButtonName, MainMenuLayout.DailyButtonName, MainMenuLayout.StatisticsButtonName] },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void TabReachesEveryControl(string screen, string[] controls)
    {
        using var game = new GameFixture();
        game.Host.LoadScreen(screen);
        var reached = new HashSet<string>();
        // The number of presses has to be at least the length of the longest focus round, or the
        // last controls would be missed. Names go into a set, so neither their order nor a second
        // round matters.
        for (var press = 0; press < 60; press++)
        {
            game.Host.PressKey(Key.Tab);
            reached.Add(FocusService.Focused?.Name ?? string.Empty);
        }

        Assert.All(controls, control => Assert.Contains(control, reached));
    }

    [Fact]
    public void TheGamepadChoosesAFamilyAndGoesBackToThePracticeScreen()
    {
        using var game = new GameFixture();
        var pad = new GamepadMapper();
        // The button is released again after each press, so that the next Tap counts as a new
        // press, and the host then runs a frame to act on it.
        void Tap(GamepadButtons button)
        {
            pad.Update(new GamepadState(true, button), 0.1f);
            pad.Update(new GamepadState(true, GamepadButtons.None), 0.1f);
            game.Host.Step();
        }

        game.Host.LoadScreen(PracticeScreens.Practice);
        // One step down from where the screen starts leads to the second family, hence index 1 in
        // the check below.
        Tap(GamepadButtons.Down);
        Tap(GamepadButtons.A);
        Assert.Equal(PracticeScreens.PracticeRiddle, ScreenManager.ActiveName);
        Assert.Equal(PracticeFamilies.All[1], game.Riddles.CurrentRiddleContext.RiddleType);

        Tap(GamepadButtons.B);
        Assert.Equal(PracticeScreens.Practice, ScreenManager.ActiveName);
    }
}
