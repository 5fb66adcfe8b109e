/*
 * Plays the same wrong and right answer with motion on and with motion reduced, and records over
 * all frames whether the answer field moved or grew and whether the halo showed. The run with
 * motion on proves that the checks can detect movement; the reduced run must detect none. Both
 * must end with the field at rest and level 2 on the label.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Tests.Feedback;

/// <summary>With reduced motion the answer field never moves or grows and nothing flies; colours and marks still show, and the end state is the same.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class ReducedMotionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryFrameOfAWrongAndARightAnswerMovesOnlyWithMotionOn(bool reduced)
    {
        using var game = new HeadlessGame(720, 1280);
        // Set before the game scene loads, so the whole scene runs under the setting.
        game.Services.Settings.ReducedMotion = reduced;
        game.Host.LoadScreen(GlobalConstants.GameScene);
        game.Host.Step();
        var field = game.Host.Get(AnswerField.ObjectName);
        var rest = (field.LocalPosition, field.Scale);
        var halo = ScreenObject.FindComponent<SuccessMoment>()!.halo;

        var moved = false;
        var haloSeen = false;
        game.Host.PressKeys(Key.Digit9, Key.Digit9, Key.Digit9, Key.Enter);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Host.Step();
            moved |= field.LocalPosition != rest.LocalPosition;
        }

        Assert.True(field.GetComponent<AnswerFieldFeedback>() is not null);
        var answer = ScreenObject.FindComponent<RiddleManager>()!.CurrentRiddleContext.Riddle.Answer;
        // A wrong entry stays in the field, so its three digits are deleted before the right
        // answer is typed.
        game.Host.PressKeys(Key.Backspace, Key.Backspace, Key.Backspace);
        // Maps each digit to its key by offset: '7' - '0' is 7, and Digit0 + 7 is Digit7. This
        // needs an answer without a minus sign.
        game.Host.PressKeys([.. answer.ToString(System.Globalization.CultureInfo.InvariantCulture).Select(digit => Key.Digit0 + (digit - '0')), Key.Enter]);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Host.Step();
            moved |= field.Scale != rest.Scale || field.LocalPosition != rest.LocalPosition;
            haloSeen |= halo.Owner.ActiveInTree && halo.Color.A > 0.01f;
        }

        Assert.Equal((!reduced, !reduced), (moved, haloSeen));
        Assert.Equal(rest, (field.LocalPosition, field.Scale));
        Assert.Equal("Level 2", game.Host.Get(RiddleManager.LevelNumberObject).GetComponent<TextLabel>()!.Text);
    }
}
