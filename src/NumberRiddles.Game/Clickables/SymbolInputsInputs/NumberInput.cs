using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Clickables.SymbolInputsInputs;

/// <summary>A pad key that types its character into the answer field when released.</summary>
public sealed class NumberInput : Component, IReleaseHandler
{
    /// <summary>The character this key types: a digit, or the minus sign.</summary>
    public char input;

    private SymbolContainer answerManager = null!;

    public void OnPointerRelease(PointerEvent pointer) => answerManager.AddChar(input);

    protected override void OnCreation() => answerManager = AnswerField.Find();
}
