using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Game.Clickables.SymbolInputsInputs;

/// <summary>
/// The submit key: hands the typed number to the riddle controller, empties the field after a right answer
/// and vibrates after a wrong one, which stays in the field.
/// </summary>
public sealed class SubmitAnswer : Component, IReleaseHandler, IOwnReleaseSound
{
    public const string ObjectName = "SubmitInput";

    /// <summary>How long a wrong answer vibrates on Android.</summary>
    public const long WrongAnswerVibrationMilliseconds = 100;

    private SymbolContainer answerManager = null!;
    private RiddleManager riddleManager = null!;

    public void OnPointerRelease(PointerEvent pointer) => riddleManager.SubmitAnswer(answerManager.Input);

    protected override void OnActivation()
    {
        answerManager = AnswerField.Find();
        riddleManager = ScreenObject.FindComponent<RiddleManager>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no {nameof(RiddleManager)} for the submit key.");
        riddleManager.RegisterOnRiddleComplete(OnRiddleCompleteHandler);
        riddleManager.RegisterOnRiddleWrongAnswer(OnRiddleWrongAnswerHandler);
    }

    private void OnRiddleCompleteHandler() => answerManager.DeleteAll();

    private void OnRiddleWrongAnswerHandler()
    {
        if (Platform.Identity == PlatformIdentity.Android)
        {
            JavaVibrator.Vibrate(WrongAnswerVibrationMilliseconds);
        }
        else
        {
            Handheld.Vibrate();
        }
    }
}
