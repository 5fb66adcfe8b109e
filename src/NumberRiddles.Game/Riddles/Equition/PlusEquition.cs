/*
 * Draws both numbers and prints their difference, leaving X as the only unknown.
 */
using System.Globalization;
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Equition.Base;

namespace NumberRiddles.Game.Riddles.Equition;

/// <summary>a - X = a - x.</summary>
public class PlusEquition : EquitionGeneratorBase
{
    public override string GetHelp() => string.Empty;

    protected override void GenerateEquition(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        var minuend = random.Range(10, 20);
        // X stops at 9 and the minuend starts at 10, so the result is at least 1; 14 and 5 read 14
        // - X = 9.
        var x = random.Range(1, 10);
        riddle.Text = string.Create(CultureInfo.InvariantCulture, $"{minuend} - X = {minuend - x}");
        riddle.Answer = x;
    }

    protected internal override void SetupContext(RiddleContext riddleContext) => riddleContext.RiddleType = RiddleType.Equition;
}
