/*
 * Shows the rule on each finished triangle with its stored result, then calculates the last result
 * from that triangle's three corners. The number to find is therefore never read from the riddle.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Triangles;

/// <summary>Explains <see cref="SumMinusTriangle"/>: top plus left corner, minus right corner.</summary>
public sealed class SumMinusTriangleExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = TriangleGroups.Numbers(riddleContext);
        // Index of the last triangle's top corner: twelve numbers make three triangles, so 2 * 4 =
        // 8. With no whole triangle the range below would get a negative count and throw.
        var last = (TriangleGroups.Count(riddleContext) - 1) * TriangleGroups.Size;
        return new StepList()
            .Add(texts[ExplanationKey.TriangleTopPlusLeftLessRight])
            .Add(Worked(texts, Enumerable.Range(0, last / TriangleGroups.Size).Select(triangle => Result(n, triangle * TriangleGroups.Size, n[(triangle * TriangleGroups.Size) + 3]))), StepList.Run(0, last))
            .Answer(Worked(texts, Result(n, last, n[last] + n[last + 1] - n[last + 2])), last, last + 1, last + 2);
    }

    /// <summary>
    /// Prints the result it is handed without checking it: corners 9, 5, 4 with result 10 read as 9
    /// plus 5 minus 4 equals 10.
    /// </summary>
    private static string Result(List<long> n, int first, long result) =>
        $"{Of(n[first])} + {Of(n[first + 1])} {Minus} {Of(n[first + 2])} = {Of(result)}";
}
