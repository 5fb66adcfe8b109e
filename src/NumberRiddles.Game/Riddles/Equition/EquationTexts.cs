/*
 * Builds the English sentences for solving an equation for X, from bare numbers or from arithmetic
 * the caller has already written out.
 */
using static NumberRiddles.Game.Riddles.Explanations.Numerals;

namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>The sentences of the equation explanations, one format method each.</summary>
public static class EquationTexts
{
    public static string TakingXLeaves(long from, long left) => $"Taking X from {Of(from)} leaves {Of(left)}, so X is the difference.";

    /// <summary>
    /// The arithmetic must come without a closing full stop, since the sentence adds one.
    /// </summary>
    public static string XIs(string arithmetic) => $"X = {arithmetic}.";

    /// <summary>
    /// The product is not worked out here, so the caller must pass from − left: coefficient 3, from
    /// 20 and left 8 need 12, giving 3X = 20 − 8 = 12.
    /// </summary>
    public static string TakingTimesXLeaves(long coefficient, long from, long left, long product) =>
        $"Taking {Of(coefficient)}X from {Of(from)} leaves {Of(left)}, so {Of(coefficient)}X = {Of(from)} {Minus} {Of(left)} = {Of(product)}.";

    public static string DivideBy(long divisor, string arithmetic) => $"Divide both sides by {Of(divisor)}: {arithmetic}.";

    public static string AddToBoth(long added, string arithmetic) => $"Add {Of(added)} to both sides: {arithmetic}.";

    public static string Unreadable => "This equation is not written the way its rule writes equations.";

    public static string Solved(long answer) => $"Solved for X, it gives X = {Of(answer)}.";
}
