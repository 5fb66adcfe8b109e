using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Clickables.Buttons;

/// <summary>The sound toggle: shows the setting and switches it on click, which clicks once sound is on again. Its object is named "Sound".</summary>
public sealed class SoundButton(Catalogue texts) : Component, IClickHandler, IOwnReleaseSound
{
    public const string ObjectName = "Sound";

    private TextLabel text = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
        AudioManager.Instance?.ChangeSoundSettings();
        SetText();
    }

    public void SetText() => text.Text = texts[AudioManager.Sound ? TextKey.SoundOn : TextKey.SoundOff];

    // The caption is the button's own label, or the first one below it.
    protected override void OnCreation() =>
        text = Owner.GetComponentInChildren<TextLabel>()
            ?? throw new InvalidOperationException($"The sound toggle \"{Owner.Name}\" has no label for its caption.");

    protected override void OnActivation() => SetText();
}
