namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>The shapes of one picture, in drawing order, on a canvas of fixed size.</summary>
public sealed class Scene
{
    // 3:2 so that a picture shown 448 px high is 672 px wide and still fits a 720 px wide phone.
    public const int Width = 900;
    public const int Height = 600;

    private readonly List<Shape> shapes = [];

    public IReadOnlyList<Shape> Shapes => shapes;

    public Scene Add(Shape shape)
    {
        shapes.Add(shape);
        return this;
    }

    public Scene Add(IEnumerable<Shape> more)
    {
        shapes.AddRange(more);
        return this;
    }
}
