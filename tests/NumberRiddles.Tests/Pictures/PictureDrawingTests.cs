using System.Buffers.Binary;
using NumberRiddles.Game.Constants;
using NumberRiddles.Tools.PictureRiddles;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tests.Pictures;

public sealed class PictureDrawingTests
{
    // Shapes must keep clear of the panel's rounded rim.
    private const float Margin = 8f;

    public static TheoryData<int> PictureNumbers() => [.. Enumerable.Range(0, RiddleConstants.SingleRiddleCount)];

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void EveryPictureAsksOneThing(int pictureNumber)
    {
        var questionMarks = PictureCatalog.All[pictureNumber].Draw().Shapes.OfType<Label>().Count(label => label.Text == "?");
        Assert.Equal(1, questionMarks);
    }

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void EveryShapeStaysOnTheCanvas(int pictureNumber)
    {
        foreach (var shape in PictureCatalog.All[pictureNumber].Draw().Shapes)
        {
            var (left, top, right, bottom) = Bounds(shape);
            Assert.True(
                left >= Margin && top >= Margin && right <= Scene.Width - Margin && bottom <= Scene.Height - Margin,
                $"{shape} reaches ({left:0}, {top:0})-({right:0}, {bottom:0})");
        }
    }

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void EveryPictureFileIsThereAtTheCanvasSize(int pictureNumber)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Resources", "Riddles", "Single", $"{pictureNumber}.png");
        Assert.True(File.Exists(path), $"missing {path}");
        var header = File.ReadAllBytes(path).AsSpan(0, 24);
        Assert.Equal(Scene.Width, BinaryPrimitives.ReadInt32BigEndian(header[16..20]));
        Assert.Equal(Scene.Height, BinaryPrimitives.ReadInt32BigEndian(header[20..24]));
    }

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
