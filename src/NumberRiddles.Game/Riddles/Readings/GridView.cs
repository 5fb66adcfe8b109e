namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>
/// A matrix riddle turned so that its hidden cell sits at the bottom right: every grid reading is written toward
/// that corner (rows from the ones above it, cells from the ones to their left). A grid whose hidden cell is not in
/// a corner has no reading. <see cref="Transposed"/> swaps rows and columns, so each row reading also serves columns.
/// </summary>
public readonly struct GridView
{
    private readonly List<int> numbers;
    private readonly bool flipRows;
    private readonly bool flipColumns;
    private readonly bool transposed;

    /// <param name="numbers">The grid row by row, the hidden cell holding the marker.</param>
    /// <param name="width">Columns of the grid as stored.</param>
    /// <param name="height">Rows of the grid as stored.</param>
    /// <param name="hiddenPosition">Where the hidden cell is stored.</param>
    public GridView(List<int> numbers, int width, int height, int hiddenPosition)
        : this(numbers, width, height, hiddenPosition, false)
    {
    }

    private GridView(List<int> numbers, int width, int height, int hiddenPosition, bool transposed)
    {
        this.numbers = numbers;
        Width = width;
        Height = height;
        HiddenPosition = hiddenPosition;
        this.transposed = transposed;
        int hiddenRow = hiddenPosition / width, hiddenColumn = hiddenPosition % width;
        flipRows = hiddenRow == 0 && height > 1;
        flipColumns = hiddenColumn == 0 && width > 1;
        IsReadable = width > 0 && height > 0 && numbers.Count == width * height
            && (hiddenRow == 0 || hiddenRow == height - 1) && (hiddenColumn == 0 || hiddenColumn == width - 1);
    }

    /// <summary>The grid as stored, row by row.</summary>
    public List<int> Numbers => numbers;

    public int Width { get; }

    public int Height { get; }

    public int HiddenPosition { get; }

    /// <summary>Whether the grid has the size it claims and its hidden cell in a corner.</summary>
    public bool IsReadable { get; }

    public int Rows => transposed ? Width : Height;

    public int Columns => transposed ? Height : Width;

    public int LastRow => Rows - 1;

    public int LastColumn => Columns - 1;

    /// <summary>The cell in the turned grid; (<see cref="LastRow"/>, <see cref="LastColumn"/>) is the hidden one.</summary>
    public long this[int row, int column]
    {
        get
        {
            var (storedRow, storedColumn) = transposed ? (column, row) : (row, column);
            if (flipRows)
            {
                storedRow = Height - 1 - storedRow;
            }

            if (flipColumns)
            {
                storedColumn = Width - 1 - storedColumn;
            }

            return numbers[(storedRow * Width) + storedColumn];
        }
    }

    public bool IsHidden(int row, int column) => row == LastRow && column == LastColumn;

    public GridView Transposed() => new(numbers, Width, Height, HiddenPosition, !transposed);

    /// <summary>The sum of a row's first <paramref name="count"/> cells.</summary>
    public long RowSum(int row, int count)
    {
        long sum = 0;
        for (var column = 0; column < count; column++)
        {
            sum += this[row, column];
        }

        return sum;
    }

    public long ColumnSum(int column, int count)
    {
        long sum = 0;
        for (var row = 0; row < count; row++)
        {
            sum += this[row, column];
        }

        return sum;
    }
}
