using System.Numerics;
using NumberRiddles.Backend.MonoGame;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Feedback;

/// <summary>
/// Where the feedback shows in the real window, in engine positions for a logical screen size, and what the
/// tests count and measure there: pixels near a colour in a square, and the contrast of two colours.
/// </summary>
internal static class ScreenLooks
{
    public static readonly (byte R, byte G, byte B) Teal = (60, 200, 200);
    public static readonly (byte R, byte G, byte B) Coral = (255, 107, 90);
    public static readonly (byte R, byte G, byte B) OffWhite = (244, 241, 232);
    public static readonly (byte R, byte G, byte B) Amber = (255, 179, 71);

    /// <summary>The centre of the level grid, where the success moment of a level solved again sits.</summary>
    public static Vector2 ScreenCentre(int width, int height) => new(width / 2f, height / 2f);

    /// <summary>The level grid's page indicator, right of the back button.</summary>
    public static Vector2 PageIndicator(int width, int height) => new(0.87f * width, 0.048f * height);

    /// <summary>The centre of the game screen's task area, where the success moment's check mark sits.</summary>
    public static Vector2 TaskCentre(int width, int height) => new(width / 2f, 0.66f * height);

    /// <summary>The centre of the answer field.</summary>
    public static Vector2 AnswerField(int width, int height) => new(width / 2f, 0.352f * height);

    /// <summary>The cross or check mark beside the right end of the answer field.</summary>
    public static Vector2 FieldMark(int width, int height) => new((width / 2f) + (0.162f * height), 0.352f * height);

    /// <summary>The middle of the reset notice's message, at the bottom of the main menu.</summary>
    public static Vector2 NoticeMessage(int width, int height) => new((width / 2f) - (0.1f * height), 0.0335f * height);

    /// <summary>The notice's undo key.</summary>
    public static Vector2 Undo(int width, int height) => new((width / 2f) + (0.159f * height), 0.0335f * height);

    /// <summary>The share (0 to 1) of the pixels near <paramref name="colour"/> in a square of <paramref name="halfSide"/> around an engine position of a <paramref name="width"/> × <paramref name="height"/> screen, in a capture of the window or of the screen.</summary>
    public static float Share(Pixels shot, int width, int height, Vector2 centre, float halfSide, (byte R, byte G, byte B) colour, int tolerance = 40)
    {
        var near = 0;
        var all = 0;
        foreach (var pixel in Square(shot, width, height, centre, halfSide))
        {
            all++;
            if (Pixels.Near(pixel, colour, tolerance))
            {
                near++;
            }
        }

        return (float)near / all;
    }

    /// <summary>
    /// The pixels of a square of <paramref name="halfSide"/> around an engine position, every other one, in a capture
    /// of the window or in one of the logical screen (told apart by the size).
    /// </summary>
    public static IEnumerable<(byte R, byte G, byte B)> Square(Pixels shot, int width, int height, Vector2 centre, float halfSide)
    {
        var letterbox = new Letterbox(width, height, shot.Width, shot.Height);
        for (var y = -halfSide; y <= halfSide; y += 2f)
        {
            for (var x = -halfSide; x <= halfSide; x += 2f)
            {
                yield return RunningGame.ColourAt(shot, letterbox, centre + new Vector2(x, y));
            }
        }
    }

    /// <summary>
    /// The contrast of a text with what lies behind it, read off a square that holds only the two: the darkest
    /// pixel against the lightest (anti-aliased edges lie between them and change neither).
    /// </summary>
    public static double TextContrast(Pixels shot, Vector2 centre, float halfSide)
    {
        var pixels = Square(shot, shot.Width, shot.Height, centre, halfSide).ToList();
        return Contrast(pixels.MinBy(Luminance), pixels.MaxBy(Luminance));
    }

    /// <summary>The contrast ratio of two colours as the accessibility guidelines define it, from 1 to 21.</summary>
    public static double Contrast((byte R, byte G, byte B) a, (byte R, byte G, byte B) b)
    {
        var (lighter, darker) = (Luminance(a), Luminance(b)) is var (x, y) && x > y ? (x, y) : (y, x);
        return (lighter + 0.05) / (darker + 0.05);
    }

    public static double Luminance((byte R, byte G, byte B) colour) =>
        (0.2126 * Linear(colour.R)) + (0.7152 * Linear(colour.G)) + (0.0722 * Linear(colour.B));

    private static double Linear(byte channel)
    {
        var c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
