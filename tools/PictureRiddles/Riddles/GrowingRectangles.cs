using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Numbered figures of dots: figure n is a block of n rows of n + 3 dots. Three figures are drawn,
/// a later one is asked by its number; the solver counts the drawn dots to check the pattern.
/// </summary>
public sealed record GrowingRectangles(int Index, IReadOnlyList<int> ShownFigures, int AskedFigure) : IPictureRiddle
{
    private const float Spacing = 31f;
    private const float DotRadius = 10.5f;

    public int Solve()
    {
        foreach (var figure in ShownFigures)
        {
            if (Dots(figure).Count != figure * (figure + 3))
            {
                throw new AmbiguousRiddleException(Index, $"figure {figure} does not follow the pattern");
            }
        }

        return AskedFigure * (AskedFigure + 3);
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var x = 40f;
        foreach (var figure in ShownFigures)
        {
            var width = ((figure + 3) * Spacing) + 26;
            scene.Add(Figure(new Vector2(x + (width / 2), 350), width, figure));
            scene.Add(Dots(figure).Select(dot => new Disc(new Vector2(x + (width / 2), 350) + dot, DotRadius, Ink.Yellow)));
            x += width + 22;
        }

        scene.Add(Sketch.Text("…", new Vector2(x + 20, 350), 64));
        var asked = new Vector2(x + 52 + ((Scene.Width - 40 - x - 52) / 2), 350);
        scene.Add(Figure(asked, Scene.Width - 40 - x - 52, AskedFigure));
        scene.Add(Sketch.Question(asked, 120));
        return scene;
    }

    // Dot positions around the figure's centre.
    private static List<Vector2> Dots(int figure)
    {
        var dots = new List<Vector2>();
        for (var row = 0; row < figure; row++)
        {
            for (var column = 0; column < figure + 3; column++)
            {
                dots.Add(new Vector2(column - ((figure + 2) / 2f), row - ((figure - 1) / 2f)) * Spacing);
            }
        }

        return dots;
    }

    private static IEnumerable<Shape> Figure(Vector2 centre, float width, int number) =>
    [
        new Box(centre, width, 300, 24, Ink.Tile, Ink.Teal, 5),
        new Disc(centre + new Vector2(0, -215), 44, Ink.Teal),
        Sketch.Text(number.ToString(), centre + new Vector2(0, -215), number > 9 ? 46 : 56, Ink.Navy),
    ];
}
