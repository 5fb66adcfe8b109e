namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// A rectangle of a sprite's texels that are all fully opaque: the largest such one through the sprite's centre that
/// spans a run of whole rows, found once as the sprite is decoded. A draw over it hides what lay beneath.
/// </summary>
internal static class OpaqueInterior
{
    /// <summary>The rectangle in texels (empty when the centre texel is not opaque), from RGBA pixels row by row.</summary>
    public static Microsoft.Xna.Framework.Rectangle Of(byte[] pixels, int width, int height)
    {
        if (width == 0 || height == 0)
        {
            return Microsoft.Xna.Framework.Rectangle.Empty;
        }

        // Each row's run of opaque texels through the centre column, as [left, right); empty rows end the search.
        var centreColumn = width / 2;
        var centreRow = height / 2;
        var left = new int[height];
        var right = new int[height];
        for (var row = 0; row < height; row++)
        {
            (left[row], right[row]) = Run(pixels, width, row, centreColumn);
        }

        var best = Microsoft.Xna.Framework.Rectangle.Empty;
        var topLeft = 0;
        var topRight = width;
        for (var top = centreRow; top >= 0 && left[top] < right[top]; top--)
        {
            topLeft = Math.Max(topLeft, left[top]);
            topRight = Math.Min(topRight, right[top]);
            var runLeft = topLeft;
            var runRight = topRight;
            for (var bottom = centreRow; bottom < height && left[bottom] < right[bottom]; bottom++)
            {
                runLeft = Math.Max(runLeft, left[bottom]);
                runRight = Math.Min(runRight, right[bottom]);
                var area = (long)(runRight - runLeft) * (bottom + 1 - top);
                if (area > (long)best.Width * best.Height)
                {
                    best = new Microsoft.Xna.Framework.Rectangle(runLeft, top, runRight - runLeft, bottom + 1 - top);
                }
            }
        }

        return best;
    }

    private static (int Left, int Right) Run(byte[] pixels, int width, int row, int column)
    {
        bool Opaque(int x) => pixels[(((row * width) + x) * 4) + 3] == byte.MaxValue;
        if (!Opaque(column))
        {
            return (0, 0);
        }

        var left = column;
        while (left > 0 && Opaque(left - 1))
        {
            left--;
        }

        var right = column + 1;
        while (right < width && Opaque(right))
        {
            right++;
        }

        return (left, right);
    }
}
