using System.Globalization;
using System.Text;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;

namespace NumberRiddles.Game;

/// <summary>
/// A text buffer with the label that shows it: the numbers of riddles and of the level grid, and the
/// answer field the number pad types into.
/// </summary>
public class SymbolContainer : Component
{
    private const int DefaultFontSize = 50;

    // Nine digits always fit a 32-bit integer; a tenth could overflow it.
    private const int MaxNumberLength = 9;

    private readonly StringBuilder input = new(20);
    private TextLabel? text;

    /// <summary>
    /// The typed number, or null when the buffer is empty or holds no whole number (a lone minus sign,
    /// two signs, a value past the 32-bit range).
    /// </summary>
    public int? Input => input.Length == 0 ? null : Parse(input);

    /// <summary>
    /// True to hold at most nine characters whatever they are, as the answer field does: a text that is not a number,
    /// such as "5-", would otherwise grow out of its box.
    /// </summary>
    public bool LimitsAnyText { get; init; }

    /// <summary>True while the buffer holds no character.</summary>
    public bool IsEmpty => input.Length == 0;

    /// <summary>The characters typed, as they stand (a lone minus sign too).</summary>
    public string Typed => input.ToString();

    /// <summary>Raised after every change of the buffer, for what shows the field's state beside the text.</summary>
    public event Action? Changed;

    /// <summary>Creates the label (once) with the authored <paramref name="fontSize"/> scaled to the screen height.</summary>
    public void InitializeText(int fontSize)
    {
        if (text is not null)
        {
            return;
        }

        var node = new ScreenObject("Text");
        node.SetParent(Owner);
        text = node.AddComponent(new TextLabel
        {
            Color = Color.White,
            FontSize = RatioConstants.ScaledFontSize(fontSize),
            HorizontalOverflow = HorizontalOverflow.Overflow,
            Alignment = TextAlignment.MiddleCenter,
            Font = ResourceLoader.LoadFont(ResourcePath.font),
        });
        node.AddComponent<SizeFitter>();
    }

    /// <summary>
    /// Appends a character, unless the buffer already holds nine or more characters that are a number, or any nine
    /// characters under <see cref="LimitsAnyText"/>.
    /// </summary>
    public void AddChar(char symbol)
    {
        InitializeText(DefaultFontSize);
        if (input.Length >= MaxNumberLength && (LimitsAnyText || Parse(input) is not null))
        {
            return;
        }

        input.Append(symbol);
        text!.Text = input.ToString();
        Changed?.Invoke();
    }

    /// <summary>
    /// Fills the empty buffer with <paramref name="value"/> as <see cref="AddChar"/> would, character by character, but
    /// sets the label once: a text of n characters costs n, where n calls of <see cref="AddChar"/> cost n squared.
    /// </summary>
    public void SetText(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        InitializeText(DefaultFontSize);
        input.Clear();
        var capSettled = false;
        foreach (var symbol in value)
        {
            // A prefix of nine or more characters that is no number has a stray character or too many digits, and so
            // has every longer one: the cap needs asking only until then.
            if (!capSettled && input.Length >= MaxNumberLength)
            {
                if (Parse(input) is not null)
                {
                    break;
                }

                capSettled = true;
            }

            input.Append(symbol);
        }

        text!.Text = input.ToString();
        Changed?.Invoke();
    }

    /// <summary>Removes the last character, if any.</summary>
    public void DeleteChar()
    {
        if (input.Length == 0)
        {
            return;
        }

        input.Length--;
        if (text is not null)
        {
            text.Text = input.ToString();
        }

        Changed?.Invoke();
    }

    /// <summary>Empties the buffer and the label.</summary>
    public void DeleteAll()
    {
        input.Clear();
        if (text is not null)
        {
            text.Text = string.Empty;
        }

        Changed?.Invoke();
    }

    private static int? Parse(StringBuilder buffer) =>
        int.TryParse(buffer.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;
}
