using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Stepping stones whose numbers are each the sum of the two before; the next stone is asked.</summary>
public sealed record SumOfTwoBefore(int Index, IReadOnlyList<int> Shown) : IPictureRiddle
{
    public int Solve()
    {
        for (var i = 2; i < Shown.Count; i++)
        {
            if (Shown[i] != Shown[i - 1] + Shown[i - 2])
            {
                throw new AmbiguousRiddleException(Index, $"{Shown[i]} is not the sum of the two numbers before it");
            }
        }

        // Equal steps would give a second rule that the stones fit as well.
        var steps = Shown.Zip(Shown.Skip(1), (first, second) => second - first).Distinct().Count();
        if (Shown.Count < 4 || steps < 2)
        {
            throw new AmbiguousRiddleException(Index, "too few stones to rule out other rules");
        }

        return Shown[^1] + Shown[^2];
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var count = Shown.Count + 1;
        var centres = Enumerable.Range(0, count).Select(Centre).ToList();
        // A trail of dots from stone to stone sets the order of reading.
        foreach (var (from, to) in centres.Zip(centres.Skip(1)))
        {
            scene.Add(Enumerable.Range(1, 5).Select(step => new Disc(Vector2.Lerp(from, to, step / 6f), 6, Ink.Muted, Raised: false)));
        }

        for (var i = 0; i < count; i++)
        {
            var radius = Radius(i, count);
            var centre = centres[i];
            if (i < Shown.Count)
            {
                scene.Add(new Disc(centre, radius, Ink.Tile, Ink.Teal, 6));
                scene.Add(Sketch.Text(Shown[i].ToString(), centre, 58 + (10f * i / (count - 1))));
            }
            else
            {
                scene.Add(new Disc(centre, radius, Ink.Tile, Ink.Amber, 6));
                scene.Add(Sketch.Question(centre, 84));
            }
        }

        return scene;

        Vector2 Centre(int i) => new(115 + ((Scene.Width - 240) * i / (count - 1f)), i % 2 == 0 ? 395f : 205f);
    }

    private static float Radius(int i, int count) => 58f + (30f * i / (count - 1));
}
