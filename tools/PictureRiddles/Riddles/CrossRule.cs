using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Crosses of five numbers: the centre is the top times the bottom plus the left times the right.
/// The examples carry their shown centres, and are chosen so that pairing the arms any other way fails.
/// </summary>
public sealed record CrossRule(int Index, IReadOnlyList<(int Top, int Bottom, int Left, int Right, int Centre)> Examples, (int Top, int Bottom, int Left, int Right) Asked) : IPictureRiddle
{
    private const float Cell = 82f;

    public int Solve()
    {
        foreach (var example in Examples)
        {
            if (Centre(example.Top, example.Bottom, example.Left, example.Right) != example.Centre)
            {
                throw new AmbiguousRiddleException(Index, $"the cross with centre {example.Centre} breaks the rule");
            }
        }

        return Centre(Asked.Top, Asked.Bottom, Asked.Left, Asked.Right);
    }

    /// <summary>Whether some example rules out the other two ways of pairing the four arms.</summary>
    public bool OtherPairingsFail() =>
        Examples.Any(example => (example.Top * example.Left) + (example.Bottom * example.Right) != example.Centre) &&
        Examples.Any(example => (example.Top * example.Right) + (example.Bottom * example.Left) != example.Centre);

    public Scene Draw()
    {
        var scene = new Scene();
        var crosses = Examples.Select(example => (example.Top, example.Bottom, example.Left, example.Right, Centre: (int?)example.Centre))
            .Append((Asked.Top, Asked.Bottom, Asked.Left, Asked.Right, Centre: null))
            .ToList();
        for (var i = 0; i < crosses.Count; i++)
        {
            var middle = new Vector2(i % 2 == 0 ? 250 : 650, i < 2 ? 160 : 440);
            var (top, bottom, left, right, centre) = crosses[i];
            scene.Add(Arm(middle + new Vector2(0, -Cell), top));
            scene.Add(Arm(middle + new Vector2(0, Cell), bottom));
            scene.Add(Arm(middle + new Vector2(-Cell, 0), left));
            scene.Add(Arm(middle + new Vector2(Cell, 0), right));
            scene.Add(centre is { } value
                ? [new Box(middle, Cell - 6, Cell - 6, 14, Ink.Teal), Sketch.Text(value.ToString(), middle, 46, Ink.Navy)]
                : Sketch.HiddenTile(middle, Cell - 6, Cell - 6, 56));
        }

        return scene;
    }

    private static int Centre(int top, int bottom, int left, int right) => (top * bottom) + (left * right);

    private static IEnumerable<Shape> Arm(Vector2 centre, int value) => Sketch.NumberTile(centre, Cell - 6, Cell - 6, value.ToString(), 50);
}
