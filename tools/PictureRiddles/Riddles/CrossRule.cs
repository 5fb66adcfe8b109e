using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Flowers of five numbers: the heart is the sum of the top and bottom petals times the left petal less the right
/// one. The solver tries every way of joining the four petals in two pairs with sums, differences and products,
/// and refuses examples that leave a second way giving another heart for the asked flower.
/// </summary>
public sealed record CrossRule(int Index, IReadOnlyList<(int Top, int Bottom, int Left, int Right, int Centre)> Examples, (int Top, int Bottom, int Left, int Right) Asked) : IPictureRiddle
{
    private const float Reach = 80f;
    private const float SideReach = 110f;
    private const float Petal = 32f;
    private const float Heart = 42f;

    private static readonly Func<int, int, int>[] Operations = [(a, b) => a + b, (a, b) => a - b, (a, b) => a * b];

    public int Solve()
    {
        foreach (var example in Examples)
        {
            if (Centre([example.Top, example.Bottom, example.Left, example.Right]) != example.Centre)
            {
                throw new AmbiguousRiddleException(Index, $"the flower with heart {example.Centre} breaks the rule");
            }
        }

        int[] asked = [Asked.Top, Asked.Bottom, Asked.Left, Asked.Right];
        var hearts = Formulas()
            .Where(formula => Examples.All(example => formula([example.Top, example.Bottom, example.Left, example.Right]) == example.Centre))
            .Select(formula => formula(asked))
            .Distinct()
            .ToList();
        return hearts.Count == 1 ? hearts[0] : throw new AmbiguousRiddleException(Index, $"the examples allow the hearts {string.Join(", ", hearts)}");
    }

    public IReadOnlyList<Sentence> Explain() =>
    [
        new("HeartRule"),
        .. Examples.Select((e, i) => new Sentence("HeartHolds", i + 1, Working(e.Top, e.Bottom, e.Left, e.Right))),
        new("LastFlowerWorking", Working(Asked.Top, Asked.Bottom, Asked.Left, Asked.Right)),
    ];

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("FlowersShown"),
        .. Examples.Select((e, i) => new Sentence("FlowerShown", i + 1, e.Top, e.Bottom, e.Left, e.Right, e.Centre)),
        new("LastFlowerShown", Asked.Top, Asked.Bottom, Asked.Left, Asked.Right),
        new("WhatIsItsHeart"),
    ];

    private static string Working(int top, int bottom, int left, int right) =>
        $"({top} + {bottom}) × ({left} − {right}) = {top + bottom} × {left - right} = {Centre([top, bottom, left, right])}";

    public Scene Draw()
    {
        var scene = new Scene();
        var flowers = Examples.Select(example => (example.Top, example.Bottom, example.Left, example.Right, Centre: (int?)example.Centre))
            .Append((Asked.Top, Asked.Bottom, Asked.Left, Asked.Right, Centre: null))
            .ToList();
        for (var i = 0; i < flowers.Count; i++)
        {
            // Two by two in reading order, the asked flower last; petals stand clear of the heart's ring.
            var middle = new Vector2(i % 2 == 0 ? 236 : 664, i < 2 ? 170 : 430);
            var (top, bottom, left, right, centre) = flowers[i];
            // Each flower on its own card, so no petal can be read as part of the flower beside it.
            scene.Add(new Box(middle, 390, 250, 24, Ink.Navy, Ink.Muted, 4, Raised: false));
            Vector2[] petals = [new(0, -Reach), new(0, Reach), new(-SideReach, 0), new(SideReach, 0)];
            scene.Add(petals.Select(petal => new Polyline([middle, middle + petal], false, null, Ink.Muted, 6)));
            scene.Add(Arm(middle + new Vector2(0, -Reach), top));
            scene.Add(Arm(middle + new Vector2(0, Reach), bottom));
            scene.Add(Arm(middle + new Vector2(-SideReach, 0), left));
            scene.Add(Arm(middle + new Vector2(SideReach, 0), right));
            scene.Add(new Disc(middle, Heart, Ink.Navy, centre is null ? Ink.Amber : Ink.Yellow, 6));
            scene.Add(centre is { } value ? Sketch.Text(value.ToString(), middle, 44) : Sketch.Question(middle, 62));
        }

        return scene;
    }

    private static int Centre(int[] petals) => (petals[0] + petals[1]) * (petals[2] - petals[3]);

    // (a ∘ b) ∘ (c ∘ d) for every order of the petals and every choice of the three operations.
    private static IEnumerable<Func<int[], int>> Formulas() =>
        from order in Orders([0, 1, 2, 3])
        from first in Operations
        from middle in Operations
        from second in Operations
        select (Func<int[], int>)(petals => middle(first(petals[order[0]], petals[order[1]]), second(petals[order[2]], petals[order[3]])));

    private static IEnumerable<int[]> Orders(int[] items) =>
        items.Length <= 1
            ? [items]
            : items.SelectMany(item => Orders([.. items.Where(other => other != item)]).Select(rest => (int[])[item, .. rest]));

    private static IEnumerable<Shape> Arm(Vector2 centre, int value) =>
        [new Disc(centre, Petal, Ink.Tile, Ink.Teal, 5), Sketch.Text(value.ToString(), centre, 46)];
}
