using System.Numerics;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Hosting;

/// <summary>
/// A short line the host tells the player over whatever the screen shows (where a screenshot went, that no sound
/// device was found): a dark pill near the bottom edge for a few seconds, then it fades. It takes no input and covers
/// no control's centre, so play goes on under it.
/// </summary>
public static class HostNotice
{
    /// <summary>How long a notice stays before it fades.</summary>
    public const float ShownSeconds = 4f;

    private const float FadeSeconds = 0.3f;
    private const string FontPath = "Fonts/good times rg";

    // Authored for a screen 1920 pixels high, like the layouts: the pill's centre, height and text size.
    // Below the lowest row of keys, where the game keeps its corner free.
    private const float CentreFromBottom = 0.021f;
    private const float PillHeight = 0.03f;
    internal const int FontSize = 24;
    private static readonly Color pill = new(0.055f, 0.078f, 0.188f, 0.92f);
    private static readonly Color rim = new(0.235f, 0.784f, 0.784f, 0.9f);

    private static string? text;
    private static float left;

    /// <summary>The motion setting the fade follows; the composition hands over the game's, full motion until then.</summary>
    public static MotionPolicy Motion { get; set; } = MotionPolicy.Full;

    private static float Fade => Motion.Fade(FadeSeconds);

    /// <summary>The line on show, or null.</summary>
    public static string? Text => text;

    /// <summary>Shows <paramref name="line"/> in place of any earlier one, for <see cref="ShownSeconds"/>.</summary>
    public static void Show(string line)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(line);
        text = line;
        left = ShownSeconds;
        Redraw.Request();
        GameTrace.Line("notice", line);
    }

    internal static void Advance(float frameSeconds)
    {
        if (text is null)
        {
            return;
        }

        left -= frameSeconds;
        if (left <= 0f)
        {
            text = null;
            Redraw.Request();
        }
        else if (left < Fade)
        {
            Redraw.Request();
        }
    }

    internal static void Draw(IDrawingSurface surface, Vector2 offset)
    {
        if (text is null)
        {
            return;
        }

        Font font;
        try
        {
            font = ResourceLoader.LoadFont(FontPath);
        }
        catch (MissingResourceException)
        {
            return;
        }

        var scale = ScreenSize.Height / 1920f;
        var size = (int)(FontSize * scale);
        var measured = TextMeasuring.Measurer.Measure(text, font, size);

        // A long path is set smaller rather than run past the screen's edges.
        var room = ScreenSize.Width * 0.9f;
        if (measured.X > room)
        {
            size = Math.Max(1, (int)(size * room / measured.X));
            measured = TextMeasuring.Measurer.Measure(text, font, size);
        }
        var opacity = Math.Clamp(left / Fade, 0f, 1f);
        var centre = new Vector2(ScreenSize.Width / 2f, CentreFromBottom * ScreenSize.Height) + offset;
        var pillSize = new Vector2(MathF.Min(measured.X + (PillHeight * ScreenSize.Height), ScreenSize.Width * 0.96f), PillHeight * ScreenSize.Height);
        var edge = 3f * scale;
        surface.Fill(new DrawTransform(null, Matrix3x2.CreateTranslation(centre), pillSize + new Vector2(edge, edge)), rim with { A = rim.A * opacity });
        surface.Fill(new DrawTransform(null, Matrix3x2.CreateTranslation(centre), pillSize), pill with { A = pill.A * opacity });
        surface.DrawText(new DrawTransform(null, Matrix3x2.CreateTranslation(centre), measured), new TextRun(text, font, size, Color.White with { A = opacity }, TextAlignment.MiddleCenter, HorizontalOverflow.Overflow));
    }

    internal static void Reset()
    {
        text = null;
        left = 0f;
        Motion = MotionPolicy.Full;
    }
}
