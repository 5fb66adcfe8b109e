using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Narration;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers;
using NumberRiddles.Game.Riddles.Triangles;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>Triangles with a number at each corner and one above them, made from the corners.</summary>
public sealed class TriangleFamily() : GeneratedFamily(RiddleType.Triangle, new TriangleDisplay(),
        [
            new SumMinusTriangleExplanation(),
            new EvenDevideByTwoTriangleExplanation(),
        ])
{
    public override IReadOnlyList<RuleCode> Codes => TriangleCodes.Rules;

    public override BoundReadings? ReadingsOf(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var numbers = riddleContext.Riddle.Numbers;
        return AreGroups(numbers, 4) ? BoundReadings.Of(TriangleReadings.All, new Groups(numbers, 4)) : null;
    }

    // Each triangle: its apex, its two corners, then the number beside it.
    public override string Speak(RiddleContext riddleContext, Catalogue texts) => RiddleSpeech.Groups(riddleContext.Riddle.Numbers, 4, texts);
}
