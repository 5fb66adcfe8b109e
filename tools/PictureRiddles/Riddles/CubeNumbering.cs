namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Numberings of a cube's faces, held as the numbers on top, bottom, front, back, left and right,
/// and the 24 ways of setting a numbered cube down.
/// </summary>
public static class CubeNumbering
{
    private const int Top = 0;
    private const int Bottom = 1;
    private const int Front = 2;
    private const int Back = 3;
    private const int Left = 4;
    private const int Right = 5;

    /// <summary>Every way to put 1 to 6 on the six faces.</summary>
    public static IEnumerable<int[]> All() => Permutations([1, 2, 3, 4, 5, 6]);

    /// <summary>What a viewer at the front-right-top corner sees in each of the 24 positions: top, front (left in view), right.</summary>
    public static HashSet<(int Top, int Left, int Right)> Views(int[] faces)
    {
        var seen = new HashSet<string>();
        var positions = new Queue<int[]>([faces]);
        var views = new HashSet<(int, int, int)>();
        while (positions.Count > 0)
        {
            var position = positions.Dequeue();
            if (!seen.Add(string.Concat(position)))
            {
                continue;
            }

            views.Add((position[Top], position[Front], position[Right]));
            positions.Enqueue(TurnAboutUpright(position));
            positions.Enqueue(TipForward(position));
        }

        return views;
    }

    // A quarter turn about the vertical axis: the right face comes to the front.
    private static int[] TurnAboutUpright(int[] p) => [p[Top], p[Bottom], p[Right], p[Left], p[Front], p[Back]];

    // A quarter turn about the left-right axis: the top face tips to the front.
    private static int[] TipForward(int[] p) => [p[Back], p[Front], p[Top], p[Bottom], p[Left], p[Right]];

    private static IEnumerable<int[]> Permutations(int[] items)
    {
        if (items.Length == 1)
        {
            yield return items;
            yield break;
        }

        for (var i = 0; i < items.Length; i++)
        {
            var rest = items.Where((_, index) => index != i).ToArray();
            foreach (var tail in Permutations(rest))
            {
                yield return [items[i], .. tail];
            }
        }
    }
}
