using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Animation;

/// <summary>A faint text in the empty answer field that shows it waits for input; it goes with the first character typed.</summary>
public sealed class AnswerPlaceholder : Component
{
    /// <summary>The element of the faint text.</summary>
    public ScreenObject hint = null!;

    private SymbolContainer? field;

    protected override void OnActivation()
    {
        field = Owner.GetComponent<SymbolContainer>()
            ?? throw new InvalidOperationException($"The placeholder of \"{Owner.Name}\" belongs on the answer field's {nameof(SymbolContainer)}.");
        field.Changed += Follow;
        Follow();
    }

    protected override void OnRemoval()
    {
        if (field is not null)
        {
            field.Changed -= Follow;
        }
    }

    private void Follow() => hint.Active = field!.IsEmpty;
}
