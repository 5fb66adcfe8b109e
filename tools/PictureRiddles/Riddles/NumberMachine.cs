using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A machine turns each number into another by one fixed rule (multiply, then add); the examples
/// pin the rule down, since no other rule of that kind, nor any curve of degree two, fits them all.
/// </summary>
public sealed record NumberMachine(int Index, IReadOnlyList<(int In, int Out)> Examples, int AskedInput) : IPictureRiddle
{
    private const float InX = 150f;
    private const float OutX = 750f;

    public int Solve()
    {
        var (first, second) = (Examples[0], Examples[1]);
        var factor = (second.Out - first.Out) / (second.In - first.In);
        var offset = first.Out - (factor * first.In);
        if (Examples.Any(example => (factor * example.In) + offset != example.Out))
        {
            throw new AmbiguousRiddleException(Index, "the examples do not follow one multiply-and-add rule");
        }

        return (factor * AskedInput) + offset;
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = Examples.Count + 1;
        scene.Add(new Box(new Vector2(450, 300), 230, 520, 36, Ink.Tile, Ink.Teal, 7));
        scene.Add(Gear(new Vector2(450, 300)));
        for (var i = 0; i < rows; i++)
        {
            var y = 90 + (i * 420f / (rows - 1));
            var input = i < Examples.Count ? Examples[i].In : AskedInput;
            scene.Add(Sketch.NumberTile(new Vector2(InX, y), 130, 96, input.ToString(), 72));
            scene.Add(Sketch.Arrow(new Vector2(InX + 75, y), new Vector2(325, y), 9, Ink.White));
            scene.Add(Sketch.Arrow(new Vector2(575, y), new Vector2(OutX - 75, y), 9, Ink.White));
            scene.Add(i < Examples.Count
                ? Sketch.NumberTile(new Vector2(OutX, y), 130, 96, Examples[i].Out.ToString(), 72)
                : Sketch.HiddenTile(new Vector2(OutX, y), 130, 96, 80));
        }

        return scene;
    }

    private static IEnumerable<Shape> Gear(Vector2 centre)
    {
        var outline = new List<Vector2>();
        const int Teeth = 8;
        for (var i = 0; i < Teeth * 4; i++)
        {
            var angle = (i - 0.5f) * MathF.PI * 2 / (Teeth * 4);
            var radius = (i % 4) < 2 ? 70f : 52f;
            outline.Add(centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
        }

        return [new Polyline(outline, true, Ink.Teal, Ink.Teal, 4), new Disc(centre, 22, Ink.Tile)];
    }
}
