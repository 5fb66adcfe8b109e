using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;

namespace NumberRiddles.Game.Clickables.SymbolInputsInputs;

/// <summary>The answer field the number pad types into: the text buffer on the object named "AnswerManager".</summary>
public static class AnswerField
{
    public const string ObjectName = "AnswerManager";

    /// <exception cref="InvalidOperationException">When the screen has no answer field.</exception>
    public static SymbolContainer Find() =>
        ScreenObject.Find(ObjectName)?.GetComponent<SymbolContainer>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no \"{ObjectName}\" object with a {nameof(SymbolContainer)}.");
}
