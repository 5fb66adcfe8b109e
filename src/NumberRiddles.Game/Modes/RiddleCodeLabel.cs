using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Modes;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles.Codes;

namespace NumberRiddles.Game.Modes;

/// <summary>
/// The small code of the riddle on screen, under everything else; Ctrl+C puts it on the clipboard, and the label
/// says so. A riddle without a code (one stored before codes came, whose numbers break its rule) shows nothing.
/// </summary>
public sealed class RiddleCodeLabel(IClipboard clipboard, Catalogue texts) : Component, IKeyHandler
{
    public const string ObjectName = "RiddleCode";

    private RiddleManager riddles = null!;
    private TextLabel label = null!;

    /// <summary>The code of the riddle on screen, or null when it has none.</summary>
    public string? Code { get; private set; }

    public void OnKeyDown(KeyPress press)
    {
        if (press is { Key: Key.C, Control: true, IsRepeat: false } && Code is { } code)
        {
            label.Text = clipboard.SetText(code) ? texts.Format(ModeKey.CodeCopied, RiddleCodes.Readable(code)) : texts[ModeKey.CodeNotCopied];
        }
    }

    protected override void OnActivation()
    {
        label = Owner.GetComponent<TextLabel>()
            ?? throw new InvalidOperationException($"The code \"{Owner.Name}\" on \"{ScreenManager.ActiveName}\" has no {nameof(TextLabel)}.");
        riddles = ScreenObject.FindComponent<RiddleManager>()
            ?? throw new InvalidOperationException($"The riddle code follows the riddles, but the screen \"{ScreenManager.ActiveName}\" has no {nameof(RiddleManager)}.");
        riddles.RegisterOnRiddleStart(Show);
        Show();
    }

    private void Show()
    {
        Code = RiddleCodes.CodeOf(riddles.CurrentRiddleContext);
        label.Text = Code is { } code ? texts.Format(ModeKey.CodeShown, RiddleCodes.Readable(code)) : string.Empty;
    }
}
