/*
 * Supplies what is particular to riddles of three-number pieces on top of GeneratedFamily: type,
 * display and explainers go to the base, the overrides give codes, readings and speech. The flat
 * Numbers list is cut into pieces by a group size of 3, which the check, the Groups view and the
 * speech must share.
 */
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Narration;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers;
using NumberRiddles.Game.Riddles.Tetris;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>Pieces of three numbers, the lower one made from the upper two.</summary>
public sealed class TetrisFamily() : GeneratedFamily(RiddleType.Tetris, new TetrisDisplay(),
        [
            new SumMultiplyTetrisExplanation(),
            new PositionGroupedTetrisExplanation(),
            new BackwardDigitSumTetrisExplanation(),
            new FlippedDiggitsTetrisExplanation(),
            new RotatetedTetrisExplanation(),
            new PowerTetrisExplanation(),
        ])
{
    public override IReadOnlyList<RuleCode> Codes => TetrisCodes.Rules;

    public override BoundReadings? ReadingsOf(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var numbers = riddleContext.Riddle.Numbers;
        // AreGroups is asked first, so the Groups view is built only over a list it accepts;
        // otherwise the result is null.
        return AreGroups(numbers, 3) ? BoundReadings.Of(TetrisReadings.All, new Groups(numbers, 3)) : null;
    }

    // Pieces of three: two on top, one below.
    public override string Speak(RiddleContext riddleContext, Catalogue texts) => RiddleSpeech.Groups(riddleContext.Riddle.Numbers, 3, texts);
}
