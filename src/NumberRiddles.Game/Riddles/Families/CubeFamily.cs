/*
 * Joins the cube rules to their display, explainers, codes, readings and speech. The base class
 * picks an explainer by the riddle's rule index, so a rule's place in this list must match its
 * place among the generators and codes.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Narration;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Riddles.Cube;
using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>Cubes of four numbers, top, bottom, left and right, bound by one rule.</summary>
public sealed class CubeFamily() : GeneratedFamily(RiddleType.Cube, new CubeDisplay(),
        [
            new SumCubeExplanation(),
            new TotalSumCubeExplanation(),
            new DiagonalSumCubeExplanation(),
            new SumOfSquaresCubeExplanation(),
            new MultiplyMinusCubeExplanation(),
        ])
{
    public override IReadOnlyList<RuleCode> Codes => CubeCodes.Rules;

    public override BoundReadings? ReadingsOf(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var numbers = riddleContext.Riddle.Numbers;
        // Readings need at least two whole cubes: 8 numbers pass, while 4 (one cube) and 10 (a
        // cube cut short) give null. The 4 in both calls is the cube's size and must stay the same
        // in each.
        return AreGroups(numbers, 4) ? BoundReadings.Of(CubeReadings.All, new Groups(numbers, 4)) : null;
    }

    // Each cube: its four numbers, top, sides and bottom.
    public override string Speak(RiddleContext riddleContext, Catalogue texts) => RiddleSpeech.Groups(riddleContext.Riddle.Numbers, 4, texts);
}
