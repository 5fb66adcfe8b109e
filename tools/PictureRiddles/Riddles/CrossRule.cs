using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Flowers of five numbers: the heart is the top petal times the bottom one plus the left petal times the right one.
/// The examples carry their shown centres, and are chosen so that pairing the arms any other way fails.
/// </summary>
public sealed record CrossRule(int Index, IReadOnlyList<(int Top, int Bottom, int Left, int Right, int Centre)> Examples, (int Top, int Bottom, int Left, int Right) Asked) : IPictureRiddle
{
    private const float Reach = 77f;
    private const float Petal = 40f;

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
            // The examples side by side on top, the asked flower below between them.
            var middle = i < crosses.Count - 1
                ? new Vector2((Scene.Width / 2f) + ((i - ((crosses.Count - 2) / 2f)) * 400), 160)
                : new Vector2(Scene.Width / 2f, 440);
            var (top, bottom, left, right, centre) = crosses[i];
            scene.Add(Arm(middle + new Vector2(0, -Reach), top));
            scene.Add(Arm(middle + new Vector2(0, Reach), bottom));
            scene.Add(Arm(middle + new Vector2(-Reach, 0), left));
            scene.Add(Arm(middle + new Vector2(Reach, 0), right));
            scene.Add(new Disc(middle, 52, Ink.Navy, centre is null ? Ink.Amber : Ink.Yellow, 6));
            scene.Add(centre is { } value ? Sketch.Text(value.ToString(), middle, 48) : Sketch.Question(middle, 68));
        }

        return scene;
    }

    private static int Centre(int top, int bottom, int left, int right) => (top * bottom) + (left * right);

    private static IEnumerable<Shape> Arm(Vector2 centre, int value) =>
        [new Disc(centre, Petal, Ink.Tile, Ink.Teal, 5), Sketch.Text(value.ToString(), centre, 52)];
}
