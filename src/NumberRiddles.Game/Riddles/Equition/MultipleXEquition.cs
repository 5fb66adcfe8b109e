/*
 * Builds the equation backwards from a chosen X, writing the text and the answer in the same call
 * because the base class's PrepareAnswer sets nothing.
 */
using System.Globalization;
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Equition.Base;

namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>c - bX = c - x·b, with a right-hand side of 1 to 19.</summary>
public class MultipleXEquition : EquitionGeneratorBase
{
    public override string GetHelp() => string.Empty;

    protected override void GenerateEquition(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        var x = random.Range(3, 7);
        var coefficient = random.Range(3, 7);
        var product = x * coefficient;
        // Starting above the product keeps the right-hand side positive: x 4 and coefficient 5
        // make 20, so minuend 27 reads 27 - 5X = 7.
        var minuend = random.Range(product + 1, product + 20);
        riddle.Text = string.Create(CultureInfo.InvariantCulture, $"{minuend} - {coefficient}X = {minuend - product}");
        riddle.Answer = x;
    }

    protected internal override void SetupContext(RiddleContext riddleContext) => riddleContext.RiddleType = RiddleType.Equition;
}
