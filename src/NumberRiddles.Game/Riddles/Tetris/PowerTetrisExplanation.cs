/*
 * Explains each piece as its first upper number raised to its second. Complete pieces become steps
 * and the last one the answer, with Power wording both. Its text goes in as it is, without Worked
 * around it.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>Explains <see cref="PowerTetris"/>: the upper left number to the power of the upper right one.</summary>
public sealed class PowerTetrisExplanation : IRuleExplainer
{
    // Powers up to this are written out as a product; higher ones (never drawn) are only named.
    private const int LongestProduct = 4;

    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var n = TetrisPieces.Numbers(riddleContext);
        var steps = new StepList().Add(texts[ExplanationKey.TetrisPower]);
        var pieces = TetrisPieces.Count(riddleContext);
        for (var piece = 0; piece < pieces - 1; piece++)
        {
            var first = piece * TetrisPieces.Size;
            steps.Add(Power(texts, n[first], n[first + 1]), first, first + 1, first + 2);
        }

        // Index of the last piece's first cell; only its two upper numbers are read, as the lower
        // one is hidden.
        var last = (pieces - 1) * TetrisPieces.Size;
        return steps.Answer(Power(texts, n[last], n[last + 1]), last, last + 1);
    }

    private static string Power(Catalogue texts, long number, long exponent)
    {
        // Handled first because a product of no factors would have nothing to write out.
        if (exponent == 0)
        {
            return texts.Format(ExplanationKey.TetrisPowerZero, Of(number));
        }

        // Math.Pow works in double, so the cast gives exact whole results only while they fit its
        // 53 bits of precision.
        var power = (long)Math.Pow(number, exponent);
        // 3 to the power 4 reads 3×3×3×3 = 81, while 2 to the power 5 shows just 32.
        var product = exponent is > 0 and <= LongestProduct
            ? $"{Joined(Enumerable.Repeat(number, (int)exponent), "×")} = {Of(power)}"
            : Of(power);
        return texts.Format(ExplanationKey.TetrisPowerOf, Of(number), Of(exponent), product);
    }
}
