using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>
/// "Why?" on the game screen, shown only where nothing is at stake, so the explanation is offered at once and for free:
/// on a level the player has already solved (replayed from the level grid), and in a mode that offers its answers.
/// </summary>
public sealed class FreeWhyButton : Component, IReleaseHandler
{
    public const string ObjectName = "FreeWhyButton";

    private RiddleManager riddleManager = null!;

    public void OnPointerRelease(PointerEvent pointer) => ExplanationView.Open(riddleManager.CurrentRiddleContext);

    protected override void OnActivation()
    {
        riddleManager = ScreenObject.FindComponent<RiddleManager>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no {nameof(RiddleManager)} for the explanation key.");
        ShowForRiddle();
        riddleManager.RegisterOnRiddleStart(ShowForRiddle);
    }

    // Every level before the newest has been solved: the next one is only made once it is.
    private void ShowForRiddle() =>
        Owner.Active = riddleManager.Session is { } session
            ? session.OffersAnswers
            : riddleManager.CurrentRiddleContext.Riddle.Index + 1 < FileOperation.Instance.LoadRiddles().Count;
}
