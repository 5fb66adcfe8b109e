using System.Globalization;
using System.Numerics;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Explanations;
using NumberRiddles.Game.Riddles.Explanations;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Explains <see cref="DigitSumMatrix"/>: the lines read as numbers, the bottom one their sum.</summary>
public sealed class DigitSumMatrixExplanation : IRuleExplainer
{
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var numbers = riddleContext.Riddle.Numbers;
        var width = riddleContext.Width;
        var top = Line(numbers, 0, width);
        var middle = Line(numbers, width, width);
        var sum = (BigInteger.Parse(top, CultureInfo.InvariantCulture) + BigInteger.Parse(middle, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture);
        return new StepList()
            .Add(texts[ExplanationKey.MatrixLinesAsNumbers])
            .Add(texts.Format(ExplanationKey.MatrixTopLinesRead, top, middle), StepList.Run(0, 2 * width))
            .Answer(texts.Format(ExplanationKey.MatrixSumAndLastDigit, $"{top} + {middle} = {sum}", sum[^1] - '0'), StepList.Run(0, (3 * width) - 1));
    }

    // The shown digits of a line, side by side; a line of cells is read as one number. Only a file edited by hand
    // holds cells beyond a digit, so the line may be as long as the numbers make it.
    private static string Line(List<int> numbers, int start, int width) =>
        string.Concat(numbers.Skip(start).Take(width).Select(digit => Math.Abs((long)digit).ToString(CultureInfo.InvariantCulture)));
}
