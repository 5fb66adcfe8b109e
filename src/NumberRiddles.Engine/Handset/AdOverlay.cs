using System.Globalization;
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Handset;

/// <summary>
/// The simulated video: a full-screen layer above the game with a title, the seconds left, a progress bar
/// and a skip control. While it is open it takes every pointer event and every key, as a real advertising
/// player does: the back key skips the video instead of reaching the game.
/// </summary>
internal static class AdOverlay
{
    private const string FontPath = "Fonts/good times rg";
    private static readonly Color backdrop = new(0.06f, 0.06f, 0.1f, 0.97f);
    private static readonly Color barBack = new(0.3f, 0.3f, 0.35f);
    private static readonly Color barFront = new(0.95f, 0.75f, 0.2f);
    private static readonly Color skipBack = new(0.85f, 0.85f, 0.9f);
    private static string? placement;
    private static float length;
    private static bool skipPressed;
    private static Font? font;
    private static bool fontLooked;

    internal static bool IsOpen => placement is not null;

    internal static float SecondsLeft { get; private set; }

    internal static ScreenRect SkipBounds => new(ScreenSize.Width - 300f, 60f, 260f, 110f);

    internal static void Open(string placementId, float seconds)
    {
        placement = placementId;
        length = Math.Max(seconds, 0f);
        SecondsLeft = length;
        skipPressed = false;
        Redraw.Request();
    }

    internal static void Advance(float frameSeconds)
    {
        if (placement is null)
        {
            return;
        }

        // The seconds left and the progress bar move in every frame, and the closing frame is drawn too.
        Redraw.Request();
        SecondsLeft = Math.Max(SecondsLeft - frameSeconds, 0f);
        if (SecondsLeft <= 0f)
        {
            Close(AdShowResult.Finished);
        }
    }

    /// <summary>Takes a pointer event while open: a press and a release on the skip control skip the video.</summary>
    internal static bool TakePointer(bool down, Vector2 position)
    {
        if (placement is null)
        {
            return false;
        }

        var onSkip = SkipBounds.Contains(position);
        if (down)
        {
            skipPressed = onSkip;
        }
        else if (skipPressed && onSkip)
        {
            Close(AdShowResult.Skipped);
        }

        return true;
    }

    /// <summary>Takes a key while open: the back key (Escape) skips the video, every other key is ignored.</summary>
    internal static bool TakeKey(Key key)
    {
        if (placement is null)
        {
            return false;
        }

        if (key == Key.Escape)
        {
            Close(AdShowResult.Skipped);
        }

        return true;
    }

    /// <summary>Takes a gamepad press while open: B, the back key, skips the video as Escape does; the rest is ignored.</summary>
    internal static bool TakeGamepad(GamepadButton button)
    {
        if (placement is null)
        {
            return false;
        }

        if (button == GamepadButton.B)
        {
            Close(AdShowResult.Skipped);
        }

        return true;
    }

    /// <summary>Ends the video on show as skipped, for a screen that goes away beneath it.</summary>
    internal static void Abandon()
    {
        if (placement is not null)
        {
            Close(AdShowResult.Skipped);
        }
    }

    internal static void Draw(IDrawingSurface surface, Vector2 offset)
    {
        if (placement is null)
        {
            return;
        }

        float width = ScreenSize.Width;
        float height = ScreenSize.Height;
        var done = length > 0 ? 1f - (SecondsLeft / length) : 1f;
        var barWidth = width * 0.8f;
        var skip = SkipBounds;
        surface.Fill(At(new Vector2(width / 2f, height / 2f), new Vector2(width, height), offset), backdrop);
        surface.Fill(At(new Vector2(width / 2f, height * 0.3f), new Vector2(barWidth, 24f), offset), barBack);
        surface.Fill(At(new Vector2((width - barWidth + (barWidth * done)) / 2f, height * 0.3f), new Vector2(barWidth * done, 24f), offset), barFront);
        surface.Fill(At(skip.Centre, new Vector2(skip.Width, skip.Height), offset), skipBack);
        var face = Font;
        if (face is null)
        {
            return;
        }

        Text(surface, face, "Rewarded video", new Vector2(width / 2f, height * 0.75f), 60, Color.White, offset);
        var seconds = ((int)MathF.Ceiling(SecondsLeft)).ToString(CultureInfo.InvariantCulture);
        Text(surface, face, seconds, new Vector2(width / 2f, height / 2f), 200, Color.White, offset);
        Text(surface, face, "Skip", skip.Centre, 50, Color.Black, offset);
    }

    internal static void Reset()
    {
        placement = null;
        SecondsLeft = 0;
        length = 0;
        skipPressed = false;
        font = null;
        fontLooked = false;
    }

    private static Font? Font
    {
        get
        {
            if (!fontLooked)
            {
                fontLooked = true;
                try
                {
                    font = ResourceLoader.LoadFont(FontPath);
                }
                catch (MissingResourceException)
                {
                    // Without the game's font the overlay still shows its bars and skip control.
                    font = null;
                }
            }

            return font;
        }
    }

    private static void Close(AdShowResult result)
    {
        var placementId = placement!;
        placement = null;
        SecondsLeft = 0;
        Redraw.Request();
        Advertising.VideoEnded(placementId, result);
    }

    private static DrawTransform At(Vector2 centre, Vector2 size, Vector2 offset) =>
        new(null, Matrix3x2.CreateTranslation(centre + offset), size);

    private static void Text(IDrawingSurface surface, Font face, string text, Vector2 centre, int size, Color color, Vector2 offset)
    {
        var measured = TextMeasuring.Measurer.Measure(text, face, size);
        surface.DrawText(At(centre, measured, offset), new TextRun(text, face, size, color, TextAlignment.MiddleCenter, HorizontalOverflow.Overflow));
    }
}
