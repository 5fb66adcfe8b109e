namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>
/// Three whole numbers 0 ≤ a &lt; b &lt; c &lt; n as one number below n·(n−1)·(n−2)/6, and back: the
/// combinatorial number system, a + C(b, 2) + C(c, 3). It names a cube's first three numbers by their running sums
/// in a sixth of the room that three separate ranges would take.
/// </summary>
internal static class TripleRank
{
    public static int Count(int n) => Choose(n, 3);

    public static int Rank(int a, int b, int c) => a + Choose(b, 2) + Choose(c, 3);

    public static (int A, int B, int C) Unrank(int rank)
    {
        var c = 2;
        while (Choose(c + 1, 3) <= rank)
        {
            c++;
        }

        rank -= Choose(c, 3);
        var b = 1;
        while (Choose(b + 1, 2) <= rank)
        {
            b++;
        }

        return (rank - Choose(b, 2), b, c);
    }

    private static int Choose(int n, int k) => k switch
    {
        2 => n * (n - 1) / 2,
        _ => n * (n - 1) * (n - 2) / 6,
    };
}
