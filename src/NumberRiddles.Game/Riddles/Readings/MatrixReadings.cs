/*
 * Builds guesses at the hidden cell of a grid, pairing a name with a function that returns the
 * cell's number, or null when the guess does not hold. Build registers most of them through Both,
 * which runs one row method on the grid and again on its transposed view, so a row method also
 * serves columns. GridView turns the grid so that the hidden cell is at the bottom right; row
 * methods walk toward that corner, check the shown cells on the way and return the value computed
 * there. FractionSteps stands apart and works on the stored layout.
 */
namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>
/// What else a grid could be, each reading for rows and again for columns: equal totals, lines that add up to the
/// first line's total, each line from the one or two before it (plus, times, squared, sums, differences, products,
/// powers), lines with their own step or factor, lines that are multiples of their first cell, lines read as
/// numbers, and columns read as fractions.
/// </summary>
public static class MatrixReadings
{
    /// <summary>
    /// Built once, when the class is initialised; the readings hold no grid and receive one when
    /// applied.
    /// </summary>
    public static IReadOnlyList<Reading<GridView>> All { get; } = Build();

    private static List<Reading<GridView>> Build()
    {
        var readings = new List<Reading<GridView>>();
        // IsReadable is tested before either call, so row methods may rely on the claimed size and
        // on a hidden cell in the bottom right corner.
        void Both(string rows, string columns, Func<GridView, long?> rowReading)
        {
            readings.Add(new(rows, grid => grid.IsReadable ? rowReading(grid) : null));
            readings.Add(new(columns, grid => grid.IsReadable ? rowReading(grid.Transposed()) : null));
        }

        Both("every row adds up to the same total", "every column adds up to the same total", EqualRowTotals);
        Both("every column adds up to the first row's total", "every row adds up to the first column's total", ColumnsAddUpToFirstRow);
        // The step comes from the top two cells of the first column; FollowsRowBefore then proves
        // it on the other shown cells.
        Both("each row is the one before plus the same number", "each column is the one before plus the same number",
            grid => FollowsRowBefore(grid, 1, 1, grid[1, 0] - grid[0, 0], 1));
        // The factor is passed as second row over first row, so it may be a fraction; a zero first
        // cell is turned down inside.
        Both("each row is the one before times the same number", "each column is the one before times the same number",
            grid => FollowsRowBefore(grid, grid[1, 0], grid[0, 0], 0, 1));
        // A power above 1 makes top, bottom and add irrelevant, but bottom must still be non-zero
        // to pass the guard.
        Both("each row is the one before squared", "each column is the one before squared", grid => FollowsRowBefore(grid, 1, 1, 0, 2));
        Both("each row is the one before cubed", "each column is the one before cubed", grid => FollowsRowBefore(grid, 1, 1, 0, 3));
        // The older line is the first operand, so "first − second" means two before minus one
        // before.
        foreach (var combination in Combination.Basic)
        {
            Both($"each row is {combination.Describe("the row two before", "the row before")}, cell by cell",
                $"each column is {combination.Describe("the column two before", "the column before")}, cell by cell",
                grid => FromTwoRowsBefore(grid, combination.Apply));
        }

        Both("each row goes up by its own step", "each column goes up by its own step", RowSteps);
        Both("each row is multiplied by its own factor", "each column is multiplied by its own factor", RowFactors);
        Both("every row is its first number times the same factors", "every column is its first number times the same factors", SameMultiplesOfFirst);
        // Digits are taken in the turned grid, which makes the hidden cell the units digit.
        Both("read as numbers, the last row is the sum of the two above", "read as numbers, the last column is the sum of the two before",
            grid => RowsAsNumbers(grid, (first, second) => first + second));
        // The absolute value makes the order of the two lines irrelevant.
        Both("read as numbers, the last row is the difference of the two above", "read as numbers, the last column is the difference of the two before",
            grid => RowsAsNumbers(grid, (first, second) => Math.Abs(first - second)));
        // Added without Both, because numerators and denominators have fixed rows and a transposed
        // view would mix them; the method therefore makes its own size checks.
        readings.Add(new("each column is a fraction, and the fractions go up by the same amount", FractionSteps));
        return readings;
    }

    /// <summary>
    /// The first row sets the total and at least one more complete row must confirm it, hence three
    /// rows. Rows 2 7 6, 9 5 1 and 4 3 ? total 15, which leaves 8.
    /// </summary>
    private static long? EqualRowTotals(GridView grid)
    {
        if (grid.Rows < 3)
        {
            return null;
        }

        var total = grid.RowSum(0, grid.Columns);
        for (var row = 1; row < grid.LastRow; row++)
        {
            if (grid.RowSum(row, grid.Columns) != total)
            {
                return null;
            }
        }

        // Passing LastColumn as the count stops the sum just before the hidden cell.
        return total - grid.RowSum(grid.LastRow, grid.LastColumn);
    }

    /// <summary>
    /// The complete columns must each match the first row's total, and the last column supplies the
    /// rest: rows 1 3 and 3 ? have total 4 and first column 4, so the hidden cell is 4 − 3 = 1.
    /// </summary>
    private static long? ColumnsAddUpToFirstRow(GridView grid)
    {
        var total = grid.RowSum(0, grid.Columns);
        for (var column = 0; column < grid.LastColumn; column++)
        {
            if (grid.ColumnSum(column, grid.Rows) != total)
            {
                return null;
            }
        }

        return total - grid.ColumnSum(grid.LastColumn, grid.LastRow);
    }

    /// <summary>Every cell is the one above it times top/bottom plus <paramref name="add"/>, or raised to <paramref name="power"/>.</summary>
    private static long? FollowsRowBefore(GridView grid, long top, long bottom, long add, int power)
    {
        // A ratio over zero has no meaning, so the reading is dropped before any division.
        if (bottom == 0)
        {
            return null;
        }

        for (var row = 1; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns; column++)
            {
                var above = grid[row - 1, column];
                // Multiplying first keeps fractional factors exact: 6 × 6 ÷ 4 = 9. A null from
                // Power or Divide stays null and fails the comparison below.
                var next = power > 1 ? WholeNumbers.Power(above, power) : WholeNumbers.Divide(above * top, bottom) + add;
                // The hidden cell is the last one visited, so all shown cells below the first row
                // have matched; it must be tested before the comparison, which would read the
                // marker.
                if (grid.IsHidden(row, column))
                {
                    return next;
                }

                if (next != grid[row, column])
                {
                    return null;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Starts at the third row, the first with two rows above it. Under a sum, 3 above 5 calls for
    /// 8; a null from combine rejects the reading unless it falls on the hidden cell, where it is
    /// returned as it is.
    /// </summary>
    private static long? FromTwoRowsBefore(GridView grid, Func<long, long, long?> combine)
    {
        if (grid.Rows < 3)
        {
            return null;
        }

        for (var row = 2; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns; column++)
            {
                var next = combine(grid[row - 2, column], grid[row - 1, column]);
                if (grid.IsHidden(row, column))
                {
                    return next;
                }

                if (next != grid[row, column])
                {
                    return null;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Each row has its own step, set by its first two cells and tested from the third on: 4 7
    /// gives step 3 and calls for 10. Three columns are needed so that the hidden cell is never
    /// used to set a step.
    /// </summary>
    private static long? RowSteps(GridView grid)
    {
        if (grid.Columns < 3)
        {
            return null;
        }

        for (var row = 0; row < grid.Rows; row++)
        {
            var step = grid[row, 1] - grid[row, 0];
            for (var column = 2; column < grid.Columns; column++)
            {
                var next = grid[row, column - 1] + step;
                if (grid.IsHidden(row, column))
                {
                    return next;
                }

                if (next != grid[row, column])
                {
                    return null;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Each row has its own factor, second over first, applied to the previous cell: 4 6 calls for
    /// 6 × 6 ÷ 4 = 9. A zero at the start of any row rejects the whole reading.
    /// </summary>
    private static long? RowFactors(GridView grid)
    {
        if (grid.Columns < 3)
        {
            return null;
        }

        for (var row = 0; row < grid.Rows; row++)
        {
            long first = grid[row, 0], second = grid[row, 1];
            if (first == 0)
            {
                return null;
            }

            for (var column = 2; column < grid.Columns; column++)
            {
                var next = WholeNumbers.Divide(grid[row, column - 1] * second, first);
                if (grid.IsHidden(row, column))
                {
                    return next;
                }

                if (next != grid[row, column])
                {
                    return null;
                }
            }
        }

        return null;
    }

    // The first row fixes the factors (a, 4a, 2a gives 1, 4, 2); every later row must repeat them.
    private static long? SameMultiplesOfFirst(GridView grid)
    {
        var corner = grid[0, 0];
        if (corner == 0)
        {
            return null;
        }

        // Row 0 and column 0 are taken as given and never compared, since the formula reproduces
        // them by itself.
        for (var row = 1; row < grid.Rows; row++)
        {
            for (var column = 1; column < grid.Columns; column++)
            {
                // With 2 8 4 on top and 3 at the start of the next row, the cells must be 8 × 3 ÷
                // 2 = 12 and 4 × 3 ÷ 2 = 6.
                var next = WholeNumbers.Divide(grid[0, column] * grid[row, 0], corner);
                if (grid.IsHidden(row, column))
                {
                    return next;
                }

                if (next != grid[row, column])
                {
                    return null;
                }
            }
        }

        return null;
    }

    /// <summary>Three rows of digits: the last row spells <paramref name="combine"/> of the numbers the first two spell.</summary>
    private static long? RowsAsNumbers(GridView grid, Func<long, long, long> combine)
    {
        // Nine digits at most keep the spelled numbers and their sum well inside a long, and the
        // power of ten below exact as a double.
        if (grid.Rows != 3 || grid.Columns > 9)
        {
            return null;
        }

        long first = 0, second = 0;
        for (var column = 0; column < grid.Columns; column++)
        {
            if (!WholeNumbers.IsDigit(grid[0, column]) || !WholeNumbers.IsDigit(grid[1, column]))
            {
                return null;
            }

            // Appends one digit on the right: 1, 2, 3 become 1, 12, 123.
            first = (first * 10) + grid[0, column];
            second = (second * 10) + grid[1, column];
        }

        var spelled = combine(first, second);
        // The weight of the first column, such as 100 for three columns.
        var divisor = (long)Math.Pow(10, grid.LastColumn);
        // The result must fit the row's width: with three columns, 1000 and above is rejected,
        // while a shorter number is matched with leading zeros.
        if (spelled < 0 || spelled >= divisor * 10)
        {
            return null;
        }

        // Compares digits from the left and stops before the units, which are hidden: 123 + 456 =
        // 579 needs 5 and 7 in the last row and returns 9.
        for (var column = 0; column < grid.LastColumn; column++, divisor /= 10)
        {
            if (spelled / divisor % 10 != grid[2, column])
            {
                return null;
            }
        }

        return spelled % 10;
    }

    // Numerators in the first stored row, denominators in the second; the hidden cell is in the last column.
    // Two columns fix the step, a third before the hidden one proves it.
    private static long? FractionSteps(GridView grid)
    {
        var numbers = grid.Numbers;
        var width = grid.Width;
        // The width is checked before the remainder is taken, so it cannot be zero there. The
        // hidden cell may be in either row of the last column.
        if (grid.Height != 2 || width < 4 || numbers.Count != 2 * width || grid.HiddenPosition % width != width - 1)
        {
            return null;
        }

        long Top(int column) => numbers[column];
        long Bottom(int column) => numbers[width + column];
        // The last column is left out because its denominator may be the marker.
        for (var column = 0; column < width - 1; column++)
        {
            if (Bottom(column) == 0)
            {
                return null;
            }
        }

        // step = top1/bottom1 − top0/bottom0, compared by cross-multiplying.
        long stepTop = (Top(1) * Bottom(0)) - (Top(0) * Bottom(1)), stepBottom = Bottom(0) * Bottom(1);
        for (var column = 2; column < width - 1; column++)
        {
            long top = (Top(column) * Bottom(column - 1)) - (Top(column - 1) * Bottom(column)), bottom = Bottom(column) * Bottom(column - 1);
            // Equal differences are compared as fractions by cross-multiplying, so nothing is
            // rounded.
            if (top * stepBottom != stepTop * bottom)
            {
                return null;
            }
        }

        var before = width - 2;
        // Adds the step to the last complete fraction over a common denominator. For 1/2, 1/1, 3/2
        // the step is 1/2, and (3 × 2 + 1 × 2) / (2 × 2) = 8/4.
        long lastTop = (Top(before) * stepBottom) + (stepTop * Bottom(before)), lastBottom = Bottom(before) * stepBottom;
        // A hidden position in the first row means the numerator is missing: over 1, 8/4 gives 8 ×
        // 1 ÷ 4 = 2. Otherwise the denominator is missing: under 2, it is 2 × 4 ÷ 8 = 1.
        return grid.HiddenPosition == width - 1
            ? WholeNumbers.Divide(lastTop * Bottom(width - 1), lastBottom)
            : WholeNumbers.Divide(Top(width - 1) * lastBottom, lastTop);
    }
}
