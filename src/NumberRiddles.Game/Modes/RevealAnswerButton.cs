/*
 * Looks up the screen's play session and dialog manager once on activation, then on each pointer
 * release asks that session for its answer and opens the window.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Modes;

/// <summary>Shows the answer of the session's riddle at once, in the answer window; a revealed riddle counts as not solved.</summary>
public sealed class RevealAnswerButton(Catalogue texts) : Component, IReleaseHandler
{
    public const string ObjectName = "RevealAnswerButton";

    private IPlaySession session = null!;
    private DialogManager dialogs = null!;

    /// <summary>
    /// The session is asked at release time, so the riddle on show then is the one revealed; in a
    /// PracticeSession, Reveal also stops a later right answer from counting until another riddle
    /// is opened.
    /// </summary>
    public void OnPointerRelease(PointerEvent pointer) => dialogs.CreateAnswerModal(texts[TextKey.Answer], session.Reveal(), new WhyOffer(session.Current, texts[TextKey.Why]));

    protected override void OnActivation()
    {
        // A missing manager and a manager without a session both throw here, at activation.
        session = ScreenObject.FindComponent<RiddleManager>()?.Session
            ?? throw new InvalidOperationException($"The answer key on \"{ScreenManager.ActiveName}\" needs a {nameof(RiddleManager)} playing a session.");
        dialogs = ScreenObject.FindComponent<DialogManager>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no {nameof(DialogManager)} for the answer.");
    }
}
