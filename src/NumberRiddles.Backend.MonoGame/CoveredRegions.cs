using Microsoft.Xna.Framework;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// The part of the logical screen (y down) that one frame drew over its backdrop, handed on to the next frame, which
/// repaints the backdrop there, except where it covers the screen with opaque pixels itself. Kept as cells of
/// <see cref="CellSize"/> pixels a side, so draws that overlap cost nothing more, and given back as few rectangles:
/// runs of cells along a row, over bands of rows that are alike. The arrays are made once (the rectangles' grow to the
/// most a frame has needed), so a steady frame allocates nothing.
/// </summary>
internal sealed class CoveredRegions
{
    /// <summary>The side of a cell in pixels.</summary>
    public const int CellSize = 8;

    private readonly int width;
    private readonly int height;
    private readonly int columns;
    private readonly int rows;
    private readonly int words;
    private readonly ulong[] opaque;
    private ulong[] drawing;
    private ulong[] drawn;
    private Rectangle[] regions = new Rectangle[64];
    private int regionCount;

    public CoveredRegions(int width, int height)
    {
        this.width = width;
        this.height = height;
        columns = (width + CellSize - 1) / CellSize;
        rows = (height + CellSize - 1) / CellSize;
        words = (columns + 63) / 64;
        drawing = new ulong[rows * words];
        drawn = new ulong[rows * words];
        opaque = new ulong[rows * words];
    }

    /// <summary>
    /// Adds what one draw may touch: the pixels whose centres lie within the given bounds, and one more on every side
    /// against rounding in the rasterizer; clipped to the screen.
    /// </summary>
    public void Add(float left, float top, float right, float bottom)
    {
        var x0 = Math.Max(0f, MathF.Floor(left) - 1f);
        var y0 = Math.Max(0f, MathF.Floor(top) - 1f);
        var x1 = Math.Min(width, MathF.Ceiling(right) + 1f);
        var y1 = Math.Min(height, MathF.Ceiling(bottom) + 1f);
        if (!(x1 > x0 && y1 > y0))
        {
            return;
        }

        Mark(drawing, (int)x0 / CellSize, ((int)x1 - 1) / CellSize, (int)y0 / CellSize, ((int)y1 - 1) / CellSize);
    }

    /// <summary>
    /// Adds bounds that this frame fills with opaque pixels: the cells whose every pixel centre lies within them, half
    /// a pixel in from their edges against rounding, need no repainting under this frame.
    /// </summary>
    public void AddOpaque(float left, float top, float right, float bottom)
    {
        const float margin = 0.5f;
        var firstColumn = Math.Max(0f, MathF.Ceiling((left + margin - 0.5f) / CellSize));
        var lastColumn = Math.Min(columns - 1, MathF.Floor((right - margin - CellSize + 0.5f) / CellSize));
        var firstRow = Math.Max(0f, MathF.Ceiling((top + margin - 0.5f) / CellSize));
        var lastRow = Math.Min(rows - 1, MathF.Floor((bottom - margin - CellSize + 0.5f) / CellSize));
        if (lastColumn >= firstColumn && lastRow >= firstRow)
        {
            Mark(opaque, (int)firstColumn, (int)lastColumn, (int)firstRow, (int)lastRow);
        }
    }

    /// <summary>
    /// Ends a frame and returns where to repaint the backdrop under it: what the frame before drew, less what this one
    /// covers with opaque pixels. What this frame drew is kept for the next.
    /// </summary>
    public ReadOnlySpan<Rectangle> EndFrame()
    {
        for (var i = 0; i < drawn.Length; i++)
        {
            drawn[i] &= ~opaque[i];
        }

        regionCount = 0;
        var bandStart = 0;
        for (var row = 1; row <= rows; row++)
        {
            if (row == rows || !Row(drawn, row).SequenceEqual(Row(drawn, bandStart)))
            {
                AddRuns(bandStart, row);
                bandStart = row;
            }
        }

        (drawn, drawing) = (drawing, drawn);
        Array.Clear(drawing);
        Array.Clear(opaque);
        return regions.AsSpan(0, regionCount);
    }

    private void Mark(ulong[] cells, int firstColumn, int lastColumn, int firstRow, int lastRow)
    {
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                cells[(row * words) + (column >> 6)] |= 1UL << (column & 63);
            }
        }
    }

    private ReadOnlySpan<ulong> Row(ulong[] cells, int row) => cells.AsSpan(row * words, words);

    // The runs of marked cells along the band's first row, each as tall as the band.
    private void AddRuns(int firstRow, int endRow)
    {
        var cells = Row(drawn, firstRow);
        var column = 0;
        while (column < columns)
        {
            if ((cells[column >> 6] & (1UL << (column & 63))) == 0)
            {
                column++;
                continue;
            }

            var runStart = column;
            while (column < columns && (cells[column >> 6] & (1UL << (column & 63))) != 0)
            {
                column++;
            }

            var x = runStart * CellSize;
            var y = firstRow * CellSize;
            if (regionCount == regions.Length)
            {
                Array.Resize(ref regions, regions.Length * 2);
            }

            regions[regionCount++] = new Rectangle(x, y, Math.Min(column * CellSize, width) - x, Math.Min(endRow * CellSize, height) - y);
        }
    }
}
