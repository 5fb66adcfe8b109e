using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Engine.Ui;

/// <summary>
/// Shows a text in its object's rectangle with a font, size, colour and alignment. With a
/// <see cref="SizeFitter"/> on the same object the rectangle follows the text's preferred size.
/// </summary>
public sealed class TextLabel : Graphic
{
    private string text = string.Empty;
    private Font? font;
    private int fontSize = 14;
    private TextAlignment alignment = TextAlignment.MiddleCenter;
    private HorizontalOverflow horizontalOverflow = HorizontalOverflow.Wrap;

    /// <summary>The text; "\n" starts a new line. Never null.</summary>
    public string Text
    {
        get => text;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value != text)
            {
                text = value;
                Refit();
            }
        }
    }

    /// <summary>The font; a label needs one to be measured or drawn.</summary>
    public Font? Font
    {
        get => font;
        set
        {
            font = value;
            Refit();
        }
    }

    /// <summary>The font size in pixels: the height of one line box.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When set below 0.</exception>
    public int FontSize
    {
        get => fontSize;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            fontSize = value;
            Refit();
        }
    }

    /// <summary>Where the text sits in the rectangle; centred by default.</summary>
    public TextAlignment Alignment
    {
        get => alignment;
        set
        {
            alignment = value;
            Redraw.Request();
        }
    }

    /// <summary>Whether long lines wrap inside the rectangle or run past it.</summary>
    public HorizontalOverflow HorizontalOverflow
    {
        get => horizontalOverflow;
        set
        {
            horizontalOverflow = value;
            Redraw.Request();
        }
    }

    /// <summary>
    /// The size the text needs unwrapped, measured with the real font through
    /// <see cref="TextMeasuring.Measurer"/>: the widest line by the line height times the line count.
    /// </summary>
    /// <exception cref="InvalidOperationException">When the label has no font.</exception>
    public Vector2 PreferredSize
    {
        get
        {
            if (font is null)
            {
                var where = OwnerOrNull is null ? string.Empty : $" on \"{OwnerOrNull.Name}\"";
                throw new InvalidOperationException($"The text label{where} has no font to measure \"{text}\" with.");
            }

            return TextMeasuring.Measurer.Measure(text, font, fontSize);
        }
    }

    internal override void OnAdded() => Refit();

    internal override void Draw(IDrawingSurface surface, in DrawTransform transform)
    {
        if (font is not null && text.Length > 0)
        {
            surface.DrawText(transform, new TextRun(text, font, fontSize, Color, Alignment, HorizontalOverflow));
        }
    }

    // Every change of what the label shows is drawn, also when the rectangle keeps its size.
    private void Refit()
    {
        Redraw.Request();
        OwnerOrNull?.GetComponent<SizeFitter>()?.Refit();
    }
}
