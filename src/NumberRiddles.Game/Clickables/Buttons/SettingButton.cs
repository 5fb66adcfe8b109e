using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>A button of the settings screen: a click changes its setting, and its caption then shows the new value.</summary>
public sealed class SettingButton(Func<string> caption, Action change) : Component, IClickHandler
{
    private TextLabel text = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
        change();
        text.Text = caption();
    }

    protected override void OnCreation() =>
        text = Owner.GetComponentInChildren<TextLabel>()
            ?? throw new InvalidOperationException($"The setting \"{Owner.Name}\" has no label for its caption.");

    protected override void OnActivation() => text.Text = caption();
}
