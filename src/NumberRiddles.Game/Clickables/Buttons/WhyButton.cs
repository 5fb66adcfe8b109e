using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>
/// "Why?" in the window of an unlocked answer: closes the window and opens the riddle's explanation over the game
/// screen, where the riddle it explains can be seen.
/// </summary>
public sealed class WhyButton : Component, IReleaseHandler
{
    public const string ObjectName = "WhyButton";

    /// <summary>The level whose riddle the window shows the answer of.</summary>
    public required RiddleContext Explained { get; init; }

    public void OnPointerRelease(PointerEvent pointer)
    {
        ScreenObject.FindComponent<DialogManager>()?.CloseModal();
        ExplanationView.Open(Explained);
    }
}
