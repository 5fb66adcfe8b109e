using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Modes;
using NumberRiddles.Game.Riddles.Codes;

namespace NumberRiddles.Game.Modes;

/// <summary>
/// The code being typed on the code screen, by its keys or the keyboard (letters, digits, Backspace, Ctrl+V to
/// paste); "Open" plays the riddle it names as practice, or says why it names none. A character no code has is
/// not typed, and the message says so.
/// </summary>
public sealed class CodeEntry(ModeServices services, Catalogue texts) : Component, IKeyHandler
{
    public const string FieldName = "CodeField";
    public const string MessageName = "CodeMessage";
    public const string OpenButtonName = "OpenCodeButton";

    /// <summary>Longer than any code, grouping aside, so a pasted sentence is cut instead of flooding the field.</summary>
    public const int MostCharacters = 24;

    // Dimmed like the answer field's placeholder, and still readable against the field's face.
    private static readonly Color PlaceholderColour = new(0.58f, 0.66f, 0.8f);

    // A long code (the odd-one-out grid's have 21 characters) is written smaller to stay inside the field, but
    // never below large text (24 px on the 1080 × 1920 screen).
    private const int SmallestFieldSize = 24;
    private const float FieldMargin = 0.9f;

    private TextLabel field = null!;
    private TextLabel message = null!;
    private ScreenObject? openKey;
    private int fieldSize;

    /// <summary>The characters typed so far, in capitals, without spaces.</summary>
    public string Typed { get; private set; } = string.Empty;

    public void Type(char character)
    {
        var upper = char.ToUpperInvariant(character);
        if (CodeAlphabet.ValueOf(upper) < 0)
        {
            Say(texts.Format(ModeKey.CodeStranger, upper, Typed.Length + 1));
            return;
        }

        if (Typed.Length < MostCharacters)
        {
            Typed += upper;
        }

        Say(string.Empty);
    }

    public void Delete()
    {
        if (Typed.Length > 0)
        {
            Typed = Typed[..^1];
        }

        Say(string.Empty);
    }

    /// <summary>Replaces what was typed by the clipboard's text, spaces and dashes left out.</summary>
    public void Paste()
    {
        if (services.Clipboard.GetText() is not { } text)
        {
            Say(texts[ModeKey.NothingToPaste]);
            return;
        }

        Typed = string.Empty;
        foreach (var character in text.Where(character => !char.IsWhiteSpace(character) && character != '-'))
        {
            Type(character);
            if (message.Text.Length > 0)
            {
                return;
            }
        }
    }

    public void Open()
    {
        var reading = RiddleCodes.Read(Typed);
        if (reading.Riddle is not { } riddle)
        {
            Say((reading.Problem ?? new LocalText(ModeKey.CodeMistyped)).In(texts));
            return;
        }

        services.OpenPractice(riddle);
        ScreenManager.Load(PracticeScreens.PracticeRiddle);
    }

    public void OnKeyDown(KeyPress press)
    {
        if (press.IsRepeat && press.Key != Key.Backspace)
        {
            return;
        }

        if (press is { Key: Key.V, Control: true })
        {
            Paste();
        }
        else if (press.Control)
        {
            return;
        }
        else if (press.Letter is { } letter)
        {
            Type(letter);
        }
        else if (press.Key is >= Key.Digit0 and <= Key.Digit9)
        {
            Type((char)('0' + (press.Key - Key.Digit0)));
        }
        else if (press.Key == Key.Backspace)
        {
            Delete();
        }
        else
        {
            return;
        }

        // Typing hands the focus to Open, so the Enter that follows opens the code.
        if (openKey is not null)
        {
            FocusService.MoveTo(openKey);
        }
    }

    protected override void OnActivation()
    {
        field = LabelOf(FieldName);
        fieldSize = field.FontSize;
        message = LabelOf(MessageName);
        openKey = ScreenObject.Find(OpenButtonName);
        Say(string.Empty);
    }

    private static TextLabel LabelOf(string name) =>
        ScreenObject.Find(name)?.GetComponent<TextLabel>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no \"{name}\" label for the code.");

    private void Say(string problem)
    {
        message.Text = problem;
        field.Text = Typed.Length == 0 ? texts[ModeKey.CodePlaceholder] : RiddleCodes.Readable(Typed);
        field.Color = Typed.Length == 0 ? PlaceholderColour : Color.White;
        FitField();
    }

    private void FitField()
    {
        var room = FieldMargin * DrawnWidth(field.Owner.Parent!);
        var smallest = RatioConstants.ScaledFontSize(SmallestFieldSize);
        field.FontSize = fieldSize;
        while (field.FontSize > smallest && field.PreferredSize.X > room)
        {
            field.FontSize--;
        }
    }

    // The field's sprite keeps its aspect, so it is drawn as wide as its height allows.
    private static float DrawnWidth(ScreenObject box) =>
        box.GetComponent<Image>()?.Sprite is { Width: > 0, Height: > 0 } sprite
            ? MathF.Min(box.Size.X, box.Size.Y * sprite.Width / sprite.Height)
            : box.Size.X;
}
