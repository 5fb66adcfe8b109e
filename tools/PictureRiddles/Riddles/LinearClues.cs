namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Solves clues of the form "sum of coefficient × symbol = constant" the way a player does:
/// take a clue with one unknown symbol left, work it out, repeat. Every clue must end up satisfied.
/// </summary>
public static class LinearClues
{
    public static Dictionary<char, int> Solve(int index, IReadOnlyList<(Dictionary<char, int> Coefficients, int Constant)> clues)
    {
        var values = new Dictionary<char, int>();
        var progress = true;
        while (progress)
        {
            progress = false;
            foreach (var (coefficients, constant) in clues)
            {
                var unknown = coefficients.Where(term => term.Value != 0 && !values.ContainsKey(term.Key)).ToList();
                if (unknown.Count != 1)
                {
                    continue;
                }

                var rest = constant - coefficients.Where(term => values.ContainsKey(term.Key)).Sum(term => term.Value * values[term.Key]);
                var (symbol, coefficient) = unknown[0];
                if (rest % coefficient != 0)
                {
                    throw new AmbiguousRiddleException(index, $"symbol '{symbol}' would not be a whole number");
                }

                values[symbol] = rest / coefficient;
                progress = true;
            }
        }

        foreach (var (coefficients, constant) in clues)
        {
            if (coefficients.Any(term => !values.ContainsKey(term.Key)) ||
                coefficients.Sum(term => term.Value * values[term.Key]) != constant)
            {
                throw new AmbiguousRiddleException(index, "the clues leave a symbol open or contradict each other");
            }
        }

        return values;
    }

    /// <summary>Counts each symbol of a run of symbols, e.g. "ccs" gives c 2, s 1.</summary>
    public static Dictionary<char, int> Count(IEnumerable<char> symbols, int sign = 1)
    {
        var counts = new Dictionary<char, int>();
        foreach (var symbol in symbols)
        {
            counts[symbol] = counts.GetValueOrDefault(symbol) + sign;
        }

        return counts;
    }
}
