/*
 * Holds the drawn picture riddles to layout rules and checks the image files that go with them.
 * Each theory runs once per picture number, draws that picture's scene from the catalogue and
 * inspects its shapes. The layout tests share Bounds, which turns a shape into the rectangle it
 * covers, and compare the result with the limits declared at the top. The file test reads the PNG
 * header instead and never draws.
 */
using System.Buffers.Binary;
using System.Numerics;
using NumberRiddles.Game.Constants;
using NumberRiddles.Tools.PictureRiddles;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tests.Pictures;

public sealed class PictureDrawingTests
{
    // The safe margin inside the panel's rounded rim, where shadows and the rim itself live.
    private const float Margin = 32f;

    // A picture is shown about 0.74 times its size on a 720 px wide phone; 44 px digits still read there at three quarters.
    private const float SmallestText = 44f;

    // Content sits in the middle of the frame and spans most of it one way; the other way it covers at least
    // about half the frame's height, so no band of content floats in an empty panel.
    private const float CentreTolerance = 40f;
    private const float FilledShare = 0.8f;
    /// <summary>
    /// Measured against the usable height whichever side is the shorter one.
    /// </summary>
    private const float CrossShare = 0.45f;

    /// <summary>
    /// The numbers run from 0 to one below the count and serve both as positions in the catalogue
    /// and as image file names.
    /// </summary>
    public static TheoryData<int> PictureNumbers() => [.. Enumerable.Range(0, RiddleConstants.SingleRiddleCount)];

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void EveryPictureAsksOneThing(int pictureNumber)
    {
        // Only a label whose whole text is "?" counts, so a question mark inside a longer label is
        // not taken for the question.
        var questionMarks = PictureCatalog.All[pictureNumber].Draw().Shapes.OfType<Label>().Count(label => label.Text == "?");
        Assert.Equal(1, questionMarks);
    }

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void EveryShapeStaysOnTheCanvas(int pictureNumber)
    {
        // The offending shapes are collected as text, so a failure lists each one with its rounded
        // corners.
        var outside = PictureCatalog.All[pictureNumber].Draw().Shapes
            .Select(shape => (Shape: shape, Bounds: Bounds(shape)))
            .Where(item => item.Bounds.Left < Margin || item.Bounds.Top < Margin
                || item.Bounds.Right > Scene.Width - Margin || item.Bounds.Bottom > Scene.Height - Margin)
            .Select(item => $"{item.Shape.GetType().Name} reaches ({item.Bounds.Left:0}, {item.Bounds.Top:0})-({item.Bounds.Right:0}, {item.Bounds.Bottom:0})");
        Assert.Empty(outside);
    }

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void EveryPictureFillsItsFrameAroundTheCentre(int pictureNumber)
    {
        // The content's frame is the union of all shape bounds: the smallest left and top with the
        // largest right and bottom.
        var bounds = PictureCatalog.All[pictureNumber].Draw().Shapes.Select(Bounds).ToList();
        var (left, top) = (bounds.Min(box => box.Left), bounds.Min(box => box.Top));
        var (right, bottom) = (bounds.Max(box => box.Right), bounds.Max(box => box.Bottom));
        var usable = new Vector2(Scene.Width - (2 * Margin), Scene.Height - (2 * Margin));
        // Positive values mean the content sits too far right or too low; each axis may be off by
        // up to 40 px.
        var offCentre = new Vector2(((left + right) / 2) - (Scene.Width / 2f), ((top + bottom) / 2) - (Scene.Height / 2f));

        Assert.True(Math.Abs(offCentre.X) <= CentreTolerance && Math.Abs(offCentre.Y) <= CentreTolerance, $"content centre is off by {offCentre}");
        // Were the usable area 1000 by 500, content of 900 by 240 would have shares 0.9 and 0.48
        // and a shorter side of 240 / 500 = 0.48, and pass; at 900 by 200 the shorter side gives
        // 0.4 and fails.
        var shares = new[] { (right - left) / usable.X, (bottom - top) / usable.Y };
        var shorterSide = Math.Min(right - left, bottom - top) / usable.Y;
        Assert.True(shares.Max() >= FilledShare && shorterSide >= CrossShare, $"content spans only ({left:0}, {top:0})-({right:0}, {bottom:0})");
    }

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void EveryTextIsLargeEnoughToReadOnAPhone(int pictureNumber)
    {
        var small = PictureCatalog.All[pictureNumber].Draw().Shapes.OfType<Label>()
            .Where(label => label.Size < SmallestText)
            .Select(label => $"{label.Text} at {label.Size:0}");
        Assert.Empty(small);
    }

    // The game speaks six languages and the pictures are fixed images: they carry numbers and signs, never words.
    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void NoPictureNeedsTranslating(int pictureNumber)
    {
        // Digits are limited to ASCII, and the listed signs are the only other characters let
        // through.
        var words = PictureCatalog.All[pictureNumber].Draw().Shapes.OfType<Label>()
            .Select(label => label.Text)
            .Where(text => !text.All(symbol => char.IsAsciiDigit(symbol) || "+−×÷=◆?…".Contains(symbol)));
        Assert.Empty(words);
    }

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void EveryPictureFileIsThereAtTheCanvasSize(int pictureNumber)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Resources", "Riddles", "Single", $"{pictureNumber}.png");
        Assert.True(File.Exists(path), $"missing {path}");
        // A PNG starts with an 8-byte signature, then the IHDR chunk's length and type at 4 bytes
        // each, so width sits at byte 16 and height at byte 20, both big-endian.
        var header = File.ReadAllBytes(path).AsSpan(0, 24);
        Assert.Equal(Scene.Width, BinaryPrimitives.ReadInt32BigEndian(header[16..20]));
        Assert.Equal(Scene.Height, BinaryPrimitives.ReadInt32BigEndian(header[20..24]));
    }

    /// <summary>
    /// Strokes are centred on the outline, so half their width lies outside it: a box centred at x
    /// = 100, 60 wide with a stroke of 4, reaches from 68 to 132. A label's width is an estimate
    /// and its height is taken as 0.8 of its size. A new kind of shape needs its own case here, or
    /// the tests that measure it throw.
    /// </summary>
    private static (float Left, float Top, float Right, float Bottom) Bounds(Shape shape) => shape switch
    {
        Box box => (box.Centre.X - (box.Width / 2) - (box.StrokeWidth / 2), box.Centre.Y - (box.Height / 2) - (box.StrokeWidth / 2),
            box.Centre.X + (box.Width / 2) + (box.StrokeWidth / 2), box.Centre.Y + (box.Height / 2) + (box.StrokeWidth / 2)),
        Disc disc => (disc.Centre.X - disc.Radius - (disc.StrokeWidth / 2), disc.Centre.Y - disc.Radius - (disc.StrokeWidth / 2),
            disc.Centre.X + disc.Radius + (disc.StrokeWidth / 2), disc.Centre.Y + disc.Radius + (disc.StrokeWidth / 2)),
        Polyline line => (line.Points.Min(point => point.X) - (line.StrokeWidth / 2), line.Points.Min(point => point.Y) - (line.StrokeWidth / 2),
            line.Points.Max(point => point.X) + (line.StrokeWidth / 2), line.Points.Max(point => point.Y) + (line.StrokeWidth / 2)),
        Label label => (label.Centre.X - (TextWidth.Estimate(label.Text, label.Size) / 2), label.Centre.Y - (label.Size * 0.4f),
            label.Centre.X + (TextWidth.Estimate(label.Text, label.Size) / 2), label.Centre.Y + (label.Size * 0.4f)),
        _ => throw new ArgumentException($"Unknown shape {shape}", nameof(shape)),
    };
}
