using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>
/// "Why?" on the game screen, shown only on a level the player has already solved (replayed from the level grid):
/// nothing is at stake there, so the explanation is offered at once and for free.
/// </summary>
public sealed class SolvedLevelWhyButton : Component, IReleaseHandler
{
    public const string ObjectName = "SolvedLevelWhyButton";

    private RiddleManager riddleManager = null!;

    public void OnPointerRelease(PointerEvent pointer) => ExplanationView.Open(riddleManager.CurrentRiddleContext);

    protected override void OnActivation()
    {
        riddleManager = ScreenObject.FindComponent<RiddleManager>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no {nameof(RiddleManager)} for the explanation key.");
        ShowForLevel();
        riddleManager.RegisterOnRiddleStart(ShowForLevel);
    }

    // Every level before the newest has been solved: the next one is only made once it is.
    private void ShowForLevel() =>
        Owner.Active = riddleManager.CurrentRiddleContext.Riddle.Index + 1 < FileOperation.Instance.LoadRiddles().Count;
}
