/*
 * Joins the grid rules to their display, explainers, codes, readings and speech. Grids come in two
 * kinds, told apart by whether the numbers contain HiddenAnswer: with it a cell is to be found,
 * without it the number that does not belong. ReadingsOf and Speak both make this test and must
 * agree on it. The explainers follow the rule index, so their order matters.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Narration;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Riddles.Matrix;
using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>Grids with a hidden cell, or with one number that does not belong.</summary>
public sealed class MatrixFamily() : GeneratedFamily(RiddleType.Matrix, new MatrixDisplay(),
        [
            new DigitSumMatrixExplanation(),
            new VerticalSumMatrixExplanation(),
            new NextLinePowerMatrixExplanation(),
            new TwiceBiggerRandomOrderMatrixExplanation(),
            new FractionMatrixExplanation(),
            new ExtraNumberMatrixExplanation(),
        ])
{
    public override IReadOnlyList<RuleCode> Codes => MatrixCodes.Rules;

    public override BoundReadings? ReadingsOf(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var numbers = riddleContext.Riddle.Numbers;
        // LastIndexOf settles which cell is hidden when the marker value occurs more than once: at
        // indexes 4 and 8, cell 8 is taken. Grids without the marker are read as a plain list,
        // with no width or height.
        return numbers.Contains(RiddleConstants.HiddenAnswer)
            ? BoundReadings.Of(MatrixReadings.All, new GridView(numbers, riddleContext.Width, riddleContext.Height, numbers.LastIndexOf(RiddleConstants.HiddenAnswer)))
            : BoundReadings.Of(OddOneOutReadings.All, numbers);
    }

    public override string Speak(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var grid = RiddleSpeech.Grid(riddleContext.Riddle.Numbers, riddleContext.Width, texts);
        // With no hidden cell, the numbers alone do not tell a listener what is asked, so a
        // sentence from the catalogue follows them.
        return riddleContext.Riddle.Numbers.Contains(Constants.RiddleConstants.HiddenAnswer) ? grid : $"{grid} {texts[TextKey.EvenMatrix]}";
    }
}
