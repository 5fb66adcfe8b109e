using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;

namespace NumberRiddles.Game.Clickables.SymbolInputsInputs;

/// <summary>The pad key that removes the last typed character when released.</summary>
public sealed class DeleteInput : Component, IReleaseHandler
{
    private SymbolContainer answerManager = null!;

    public void OnPointerRelease(PointerEvent pointer) => answerManager.DeleteChar();

    // On creation the answer field is the screen's only text buffer: the riddle's numbers are built on activation.
    protected override void OnCreation() =>
        answerManager = ScreenObject.FindComponent<SymbolContainer>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no answer field for the delete key.");
}
