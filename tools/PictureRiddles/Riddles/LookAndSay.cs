using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Each row reads the row above aloud: "one 1" gives 11, "two 1s" gives 21, and so on.</summary>
public sealed record LookAndSay(int Index, IReadOnlyList<string> Shown) : IPictureRiddle
{
    private const float TextSize = 88f;

    public int Solve()
    {
        for (var i = 1; i < Shown.Count; i++)
        {
            if (RunLength.CountThenDigit(Shown[i - 1]) != Shown[i])
            {
                throw new AmbiguousRiddleException(Index, $"row {Shown[i]} does not read row {Shown[i - 1]}");
            }
        }

        return int.Parse(RunLength.CountThenDigit(Shown[^1]));
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var rows = Shown.Count + 1;
        for (var i = 0; i < rows; i++)
        {
            var centre = new Vector2(Scene.Width / 2f, 82 + (i * 436f / (rows - 1)));
            scene.Add(i < Shown.Count ? Sketch.Text(Spaced(Shown[i]), centre, TextSize) : Sketch.Question(centre, TextSize + 16));
        }

        return scene;
    }

    // A thin space between digits so that runs of equal digits can be counted at a glance.
    private static string Spaced(string digits) => string.Join(" ", digits.ToCharArray());
}
