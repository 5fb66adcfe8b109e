using System.Globalization;
using System.Numerics;
using NumberRiddles.Engine.Focus;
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
    private const string KeySprite = "Symbols/Ui/WideButton";
    private const int RingDashes = 60;

    // The captions' sizes, authored for a screen 1920 pixels high.
    private const int TitleSize = 60;
    private const int SkipCaptionSize = 48;

    // The game's palette: the navy of its background, opaque; teal for the time left, a dim navy for the time gone.
    private static readonly Color backdrop = new(0.118f, 0.165f, 0.314f, 1f);
    private static readonly Color ringLeft = new(0.235f, 0.784f, 0.784f);
    private static readonly Color ringGone = new(0.2f, 0.27f, 0.45f);
    private static readonly Color keyFallback = new(0.19f, 0.27f, 0.48f);
    private static bool skipFocused;
    private static string? placement;
    private static float length;
    private static bool skipPressed;
    private static string? title;
    private static string? skipCaption;
    private static Font? font;
    private static bool fontLooked;

    internal static bool IsOpen => placement is not null;

    internal static float SecondsLeft { get; private set; }

    // At the foot of the screen in the middle, sized like the game's wide keys (authored for 1920 pixels high), wide
    // enough for the longest translation of "Skip" to keep clear of the rim.
    internal static ScreenRect SkipBounds
    {
        get
        {
            var scale = ScreenSize.Height / 1920f;
            var size = new Vector2(440f, 100f) * scale;
            return new ScreenRect((ScreenSize.Width - size.X) / 2f, 150f * scale, size.X, size.Y);
        }
    }

    // The captions are read once a video opens: the language cannot change while it plays, as it takes every input.
    internal static void Open(string placementId, float seconds, IAdTexts? texts)
    {
        placement = placementId;
        title = texts?.VideoTitle;
        skipCaption = texts?.SkipCaption;
        length = Math.Max(seconds, 0f);
        SecondsLeft = length;
        skipPressed = false;
        skipFocused = false;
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

    /// <summary>
    /// Takes a key while open: the back key (Escape) skips the video; Tab and the arrows bring the focus ring onto the
    /// skip key, where Enter or Space press it; every other key is ignored.
    /// </summary>
    internal static bool TakeKey(Key key)
    {
        if (placement is null)
        {
            return false;
        }

        switch (key)
        {
            case Key.Escape:
            case Key.Enter or Key.Space when skipFocused:
                Close(AdShowResult.Skipped);
                break;
            case Key.Tab or Key.Up or Key.Down or Key.Left or Key.Right:
                FocusSkip();
                break;
        }

        return true;
    }

    private static void FocusSkip()
    {
        if (skipFocused)
        {
            return;
        }

        skipFocused = true;
        Redraw.Request();
        var skip = SkipBounds;
        GameTrace.Line("focus", string.Create(CultureInfo.InvariantCulture, $"{SkipName} {MathF.Round(skip.Centre.X)} {MathF.Round(skip.Centre.Y)} {MathF.Round(skip.Width)} {MathF.Round(skip.Height)}"));
    }

    /// <summary>The name the trace gives the skip key.</summary>
    internal const string SkipName = "Skip";

    /// <summary>Takes a gamepad press while open: B, the back key, skips the video as Escape does; a direction focuses the skip key, and A presses it then; the rest is ignored.</summary>
    internal static bool TakeGamepad(GamepadButton button)
    {
        if (placement is null)
        {
            return false;
        }

        if (button == GamepadButton.B || (button == GamepadButton.A && skipFocused))
        {
            Close(AdShowResult.Skipped);
        }
        else if (button is GamepadButton.Up or GamepadButton.Down or GamepadButton.Left or GamepadButton.Right)
        {
            FocusSkip();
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
        var scale = height / 1920f;
        var left = length > 0 ? SecondsLeft / length : 0f;
        surface.Fill(At(new Vector2(width / 2f, height / 2f), new Vector2(width, height), offset), backdrop);
        Ring(surface, new Vector2(width / 2f, height / 2f), 260f * scale, left, scale, offset);
        var skip = SkipBounds;
        SkipKey(surface, skip, offset);
        if (skipFocused)
        {
            FocusRing.DrawAround(surface, skip, offset);
        }

        var face = Font;
        if (face is null)
        {
            return;
        }

        if (title is not null)
        {
            Text(surface, face, title, new Vector2(width / 2f, height * 0.75f), (int)(TitleSize * scale), offset);
        }

        var seconds = ((int)MathF.Ceiling(SecondsLeft)).ToString(CultureInfo.InvariantCulture);
        Text(surface, face, seconds, new Vector2(width / 2f, height / 2f), (int)(160 * scale), offset);
        if (skipCaption is not null)
        {
            Text(surface, face, skipCaption, skip.Centre + new Vector2(0f, 0.03f * skip.Height), (int)(SkipCaptionSize * scale), offset);
        }
    }

    // The countdown: a ring of dashes, teal for the time left (clockwise from the top), dim for the time gone.
    private static void Ring(IDrawingSurface surface, Vector2 centre, float radius, float left, float scale, Vector2 offset)
    {
        var dash = new Vector2(14f * scale, 44f * scale);
        var lit = (int)MathF.Ceiling(left * RingDashes);
        for (var i = 0; i < RingDashes; i++)
        {
            // Dash 0 at the top, then clockwise; the time left is the run of dashes that ends at the top.
            var angle = MathF.PI / 2f - (MathF.Tau * i / RingDashes);
            var at = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
            var world = Matrix3x2.CreateRotation(angle - (MathF.PI / 2f)) * Matrix3x2.CreateTranslation(at + offset);
            surface.Fill(new DrawTransform(null, world, dash), i >= RingDashes - lit ? ringLeft : ringGone);
        }
    }

    // The skip key drawn as the game's own wide key; a plain face of its colour when the sprite cannot be had.
    private static void SkipKey(IDrawingSurface surface, ScreenRect skip, Vector2 offset)
    {
        var at = At(skip.Centre, new Vector2(skip.Width, skip.Height), offset);
        Sprite? sprite = null;
        try
        {
            sprite = ResourceLoader.LoadSprite(KeySprite);
        }
        catch (MissingResourceException)
        {
            sprite = null;
        }

        if (sprite is { IsPlaceholder: false })
        {
            surface.DrawImage(at, sprite, Color.White, preserveAspect: false);
        }
        else
        {
            surface.Fill(at, keyFallback);
        }
    }

    internal static void Reset()
    {
        placement = null;
        SecondsLeft = 0;
        length = 0;
        skipPressed = false;
        skipFocused = false;
        title = null;
        skipCaption = null;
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

    private static void Text(IDrawingSurface surface, Font face, string text, Vector2 centre, int size, Vector2 offset)
    {
        var measured = TextMeasuring.Measurer.Measure(text, face, size);
        surface.DrawText(At(centre, measured, offset), new TextRun(text, face, size, Color.White, TextAlignment.MiddleCenter, HorizontalOverflow.Overflow));
    }
}
