/*
 * Explains a two-line grid whose columns are fractions, numerator in cell c and denominator in
 * cell c + width. The steps show the known fractions, then the additions of 1/3 between them, and
 * last the numerator missing from the last column, which is computed from its neighbour and never
 * read from the grid.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Explains <see cref="FractionMatrix"/>: each column a fraction, one third more than the one before.</summary>
public sealed class FractionMatrixExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = riddleContext.Riddle.Numbers.Select(number => (long)number).ToList();
        var width = riddleContext.Width;
        var last = width - 1;

        // The last fraction, n/d + 1/3, written over the denominator the grid shows.
        var top = Divided(((3 * n[last - 1]) + n[width + last - 1]) * n[width + last], 3 * n[width + last - 1]);
        var shown = Enumerable.Range(0, last).SelectMany(column => new[] { column, column + width }).ToArray();
        var steps = new StepList()
            .Add(texts.Format(ExplanationKey.MatrixColumnsAsFractions, Clauses(texts, Enumerable.Range(0, last).Select(column => Fraction(n, width, column)))), shown)
            .Add(texts.Format(ExplanationKey.MatrixThirdMore, ThirdMore(Fraction(n, width, 0), Fraction(n, width, 1))), 0, width, 1, width + 1);
        // The step above already shows columns 0 to 1, so a grid of three columns has no further
        // pair of known fractions. With four columns this adds 1 to 2.
        if (last > 2)
        {
            steps.Add(Worked(texts, Enumerable.Range(1, last - 2).Select(column => ThirdMore(Fraction(n, width, column), Fraction(n, width, column + 1)))),
                [.. Enumerable.Range(1, last - 1).SelectMany(column => new[] { column, column + width })]);
        }

        var lastFraction = ThirdMore(Fraction(n, width, last - 1), $"{Of(top)}/{Of(n[width + last])}");
        return steps.Answer(texts.Format(ExplanationKey.MatrixTopNumber, lastFraction, Of(top)), last - 1, width + last - 1, width + last);
    }

    private static string Fraction(List<long> n, int width, int column) => $"{Of(n[column])}/{Of(n[column + width])}";

    private static string ThirdMore(string fraction, string next) => $"{fraction} + 1/3 = {next}";
}
