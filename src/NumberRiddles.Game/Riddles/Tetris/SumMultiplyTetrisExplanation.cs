/*
 * Shows the rule on each finished piece with its stored lower number, then works out the last
 * piece's lower number from its upper two. Both go through one formatter, so the examples and the
 * answer read alike.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>Explains <see cref="SumMultiplyTetris"/>: the lower number is the sum plus the product of the upper two.</summary>
public sealed class SumMultiplyTetrisExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = TetrisPieces.Numbers(riddleContext);
        // Index of the last piece's upper left number: nine numbers make three pieces, so 2 * 3 =
        // 6. At least one whole piece is needed, or the range below gets a negative count and
        // throws.
        var last = (TetrisPieces.Count(riddleContext) - 1) * TetrisPieces.Size;
        return new StepList()
            .Add(texts[ExplanationKey.TetrisSumPlusProduct])
            .Add(Worked(texts, Enumerable.Range(0, last / TetrisPieces.Size).Select(piece => Lower(n, piece * TetrisPieces.Size, n[(piece * TetrisPieces.Size) + 2]))), StepList.Run(0, last))
            .Answer(Worked(texts, Lower(n, last, n[last] + n[last + 1] + (n[last] * n[last + 1]))), last, last + 1);
    }

    /// <summary>
    /// The caller supplies the result, which is not checked here: 3, 4 and 19 give "3 + 4 + 3 × 4 =
    /// 19".
    /// </summary>
    private static string Lower(List<long> n, int first, long lower) =>
        $"{Of(n[first])} + {Of(n[first + 1])} + {Of(n[first])} × {Of(n[first + 1])} = {Of(lower)}";
}
