/*
 * Picks X first and computes the right-hand side from it, so the equation has a whole-number
 * solution and the answer needs no solving.
 */
using System.Globalization;
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Equition.Base;

namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>k * (bX - d) = k·(x·b - d), with a positive bracket.</summary>
public class BorderedEquition : EquitionGeneratorBase
{
    /// <summary>
    /// With no hint to show, a video watched to its end unlocks the answer at once.
    /// </summary>
    public override string GetHelp() => string.Empty;

    protected override void GenerateEquition(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        var multiplier = random.Range(3, 10);
        var x = random.Range(2, 10);
        var coefficient = random.Range(4, 7);
        // Staying below x * coefficient keeps the bracket at 1 or more: x 2, coefficient 4,
        // subtrahend 5 and multiplier 3 give 3 * (4X - 5) = 9.
        var subtrahend = random.Range(3, x * coefficient);
        var result = multiplier * ((x * coefficient) - subtrahend);
        riddle.Text = string.Create(CultureInfo.InvariantCulture, $"{multiplier} * ({coefficient}X - {subtrahend}) = {result}");
        riddle.Answer = x;
    }

    protected internal override void SetupContext(RiddleContext riddleContext) => riddleContext.RiddleType = RiddleType.Equition;
}
