/*
 * Renders the catalogue's sprites once in the constructor, then composes them into a single bitmap
 * that Save writes to disk. Save paints the background first and then one section after another,
 * each centred on or starting from the y it is given. The sections work through Place, which
 * scales a sprite by height and centres it, and Label, which centres white text on a point. The
 * object owns its bitmaps, typeface and canvas, so Save must come before Dispose.
 */
using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>
/// A preview, 1080 px wide as the game's screen, of the sprites at the size the game draws them, with white labels over
/// the number-carrying ones, to judge readability and the look as a whole.
/// </summary>
internal sealed class ContactSheet : IDisposable
{
    /// <summary>
    /// A share of the screen's height: 0.08 × 1920 = 153.6 pixels.
    /// </summary>
    private const float Box = 0.08f * ArtStyle.BackgroundHeight;
    private const float LevelTile = 0.104f * ArtStyle.BackgroundHeight;
    private const float LabelSize = 50f;
    private const int SheetHeight = 2200;
    private const string FallbackFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    /// <summary>
    /// Keyed by resource path, which must be unique in the catalogue: a repeated path makes
    /// ToDictionary throw.
    /// </summary>
    private readonly Dictionary<string, SKBitmap> bitmaps;
    private readonly SKTypeface typeface;
    private readonly SKBitmap sheet;
    private readonly SKCanvas canvas;

    public ContactSheet(string? fontPath)
    {
        bitmaps = SpriteCatalog.All.ToDictionary(sprite => sprite.ResourcePath, SpriteRenderer.Render);
        // The tool carries no font machinery of its own, so fonts come from files.
        typeface = SKTypeface.FromFile(fontPath ?? FallbackFont)
            ?? throw new FileNotFoundException("No font for the labels.", fontPath ?? FallbackFont);
        sheet = new SKBitmap(new SKImageInfo(ArtStyle.BackgroundWidth, SheetHeight));
        canvas = new SKCanvas(sheet);
    }

    public void Save(string path)
    {
        // Stretched from the sprite's own height to the taller sheet. It covers everything, so it
        // has to be drawn before the sections.
        canvas.DrawBitmap(
            bitmaps["Symbols/Ui/Background"],
            new SKRect(0, 0, ArtStyle.BackgroundWidth, SheetHeight),
            new SKSamplingOptions(SKFilterMode.Linear),
            null);
        Sequence(y: 150);
        CubeAndTetris(y: 450);
        Triangle(y: 820);
        NumberPad(y: 1120);
        LevelGrid(y: 1370);
        Menu(y: 1950);
        canvas.Flush();
        SpriteRenderer.Save(sheet, path);
    }

    public void Dispose()
    {
        // The canvas draws into the sheet's pixels, so it goes before the bitmap.
        canvas.Dispose();
        sheet.Dispose();
        typeface.Dispose();
        foreach (var bitmap in bitmaps.Values)
        {
            bitmap.Dispose();
        }
    }

    private void Sequence(float y)
    {
        string[] terms = ["3", "6", "-12", "24", ""];
        for (var index = 0; index < terms.Length; index++)
        {
            // Counted from the middle term: the first of the five is centred at 540 - 2 × 173.6 =
            // 192.8, the last at 887.2. The empty term shows a box without a label.
            Place("Symbols/Borders/NumberBorder", 540 + (index - 2) * (Box + 20), y, Box, terms[index]);
        }
    }

    private void CubeAndTetris(float y)
    {
        // The cube layout's offsets at 1080 × 1920: lines 82.4 px apart, middle boxes 82.6 px aside.
        Place("Symbols/Borders/SquereAngeled", 270, y - 82.4f, Box, "12");
        Place("Symbols/Borders/SquereAngeled", 270 - 82.6f, y, Box, "7");
        Place("Symbols/Borders/HiddenSquereAngeled", 270 + 82.6f, y, Box, "");
        Place("Symbols/Borders/SquereAngeled", 270, y + 82.4f, Box, "105");
        // Two boxes over one, with 10 pixels between neighbours: the centres of the upper pair lie
        // 81.8 pixels either side of 810.
        Place("Symbols/Borders/NumberBorder", 810 - (Box + 10) / 2, y - Box / 2 - 5, Box, "12");
        Place("Symbols/Borders/NumberBorder", 810 + (Box + 10) / 2, y - Box / 2 - 5, Box, "48");
        Place("Symbols/Borders/HiddenNumber", 810, y + Box / 2 + 5, Box, "");
    }

    private void Triangle(float y)
    {
        // The height is 307.2 pixels, and Place derives the width from the sprite's proportions.
        var height = 0.16f * ArtStyle.BackgroundHeight;
        Label(540, y - height / 2 - 40, "36");
        Place("Symbols/Borders/Triagle", 540, y + 20, height, "");
        // Where the triangle layout puts its three numbers, relative to the sprite's centre.
        Label(540, y + 20 - 50, "12");
        Label(540 - 91, y + 20 + 108, "6");
        Label(540 + 91, y + 20 + 108, "18");
    }

    private void NumberPad(float y)
    {
        string[] keys = ["7", "8", "9", "0", "-"];
        for (var index = 0; index < keys.Length; index++)
        {
            // One key, the "8", is shown pressed for comparison with its neighbours.
            var pressed = index == 1;
            Place(pressed ? "Symbols/Borders/PressedUiButton" : "Symbols/Borders/UiButton",
                540 + (index - 2) * (Box + 24), y, Box, keys[index]);
        }
    }

    private void LevelGrid(float y)
    {
        // Two rows of the level grid: each row is a line of three tiles over a line of two,
        // lines 105.6 px apart, tiles 211 px apart; levels 1 to 3 open.
        for (var line = 0; line < 4; line++)
        {
            var wide = line % 2 == 0;
            var levels = wide ? new[] { 1, 3, 5 } : [2, 4];
            for (var slot = 0; slot < levels.Length; slot++)
            {
                var level = levels[slot] + line / 2 * 5;
                // Centres the line whatever its length: three tiles at 328.7, 540 and 751.3, two
                // at 434.35 and 645.65, which puts them over the gaps of the wide lines.
                var x = 540 + (slot - (levels.Length - 1) / 2f) * 211.3f;
                var open = level <= 3;
                Place(open ? "Symbols/Borders/SquereAngeled" : "Symbols/Borders/HiddenSquereAngeled",
                    x, y + line * 105.6f, LevelTile, open ? level.ToString() : "");
            }
        }

        var arrowY = y + 1.5f * 105.6f + 53;
        Place("Symbols/Borders/Arrow", 162, arrowY, Box, "");
        // Turning about the arrow's own centre leaves it in place and reverses its direction. The
        // restore keeps later sections upright.
        canvas.Save();
        canvas.RotateDegrees(180, 918, arrowY);
        Place("Symbols/Borders/Arrow", 918, arrowY, Box, "");
        canvas.Restore();
    }

    private void Menu(float y)
    {
        Place("Symbols/Ui/WideButton", 330, y, 150, "PLAY");
        Place("Symbols/Ui/WideButtonPressed", 330, y + 140, 150, "LEVELS");
        Place("Symbols/Ui/Panel", 770, y + 40, 280, "");
        // Drawn after the panel, whose upper right corner it overlaps.
        Place("Symbols/Ui/CloseButton", 860, y - 60, 70, "");
        Place("Icon/Icon", 730, y + 40, 150, "");
    }

    private void Place(string resourcePath, float centerX, float centerY, float height, string label)
    {
        // A path that is not in the catalogue throws here.
        var bitmap = bitmaps[resourcePath];
        // Keeps the sprite's proportions: a 760 × 200 bitmap drawn 150 high becomes 570 wide.
        var width = height * bitmap.Width / bitmap.Height;
        var target = SKRect.Create(centerX - width / 2, centerY - height / 2, width, height);
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        if (label.Length > 0)
        {
            Label(centerX, centerY, label);
        }
    }

    private void Label(float centerX, float centerY, string text)
    {
        using var font = new SKFont(typeface, LabelSize);
        using var paint = new SKPaint { IsAntialias = true, Color = ArtStyle.Label };
        font.MeasureText(text, out var bounds, paint);
        // Text is placed by its baseline, while the measured bounds are relative to that origin.
        // Subtracting their middle centres the visible glyphs: bounds from -36 to 0 have the
        // middle -18, so the baseline lands 18 pixels below centerY.
        canvas.DrawText(text, centerX - bounds.MidX, centerY - bounds.MidY, SKTextAlign.Left, font, paint);
    }
}
