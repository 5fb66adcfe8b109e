/*
 * Checks the text that is spoken for riddles, first on hand-written numbers with exact sentences,
 * then on riddles taken from the level order. In the number lists -1 stands for the hidden answer
 * and has to come out as words. The level test sends each riddle through its family's Speak and
 * compares the digits in the text with the riddle's numbers. The last test covers the narrator
 * itself when no speech service is available.
 */
using System.Text.RegularExpressions;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Narration;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Tests.Narration;

/// <summary>Riddles read aloud as a person would read them.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class RiddleSpeechTests
{
    /// <summary>
    /// A hidden number in last place is introduced with "then", one further in is not, and -7 must
    /// keep its sign rather than be taken for a hidden value.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 6, 12, 24, -1 }, "Sequence: 3, 6, 12, 24, then the missing number")]
    [InlineData(new[] { 3, -1, 12, 24 }, "Sequence: 3, the missing number, 12, 24")]
    [InlineData(new[] { -7, 0, 7 }, "Sequence: -7, 0, 7")]
    public void ASequenceIsReadInOrder(int[] numbers, string expected) =>
        Assert.Equal(expected, RiddleSpeech.Sequence(numbers, Catalogue.English));

    [Fact]
    public void AGridIsReadRowByRowAndGroupsGroupByGroup()
    {
        // The 3 is the row length, so six numbers make 6 / 3 = 2 rows; for groups it is the group
        // size.
        Assert.Equal("Grid of 2 rows. Row 1: 1, 2, 3. Row 2: 4, the missing number, 6.", RiddleSpeech.Grid([1, 2, 3, 4, -1, 6], 3, Catalogue.English));
        Assert.Equal("2 groups. Group 1: 5, 2, 3. Group 2: 9, 1, the missing number.", RiddleSpeech.Groups([5, 2, 3, 9, 1, -1], 3, Catalogue.English));
        Assert.Equal("Folge: 1, 2, dann die fehlende Zahl", RiddleSpeech.Sequence([1, 2, -1], Catalogue.For(Language.German)));
    }

    // Every rule's riddle, drawn from the level order, names every number it shows; a picture has its description.
    [Fact]
    public void EveryDrawnRiddleNamesEveryShownNumber()
    {
        using var game = new HeadlessGame();
        for (var index = 0; index < 120; index++)
        {
            var context = RiddleOrderManager.GetRiddleContext(index);
            var spoken = RiddleFamilies.Of(context.RiddleType).Speak(context, Catalogue.English);
            // The optional minus in the pattern keeps -7 from being collected as 7, which would
            // fail the lookup below.
            var said = Regex.Matches(spoken, @"-?\d+").Select(match => int.Parse(match.Value, System.Globalization.CultureInfo.InvariantCulture)).ToList();
            foreach (var number in context.Riddle.Numbers.Where(number => number != RiddleConstants.HiddenAnswer))
            {
                Assert.Contains(number, said);
            }

            // A riddle without numbers passes the loop above untested, so the text itself must be
            // checked too.
            Assert.False(string.IsNullOrWhiteSpace(spoken));
            if (context.RiddleType == RiddleType.Single)
            {
                Assert.StartsWith("Picture: ", spoken, StringComparison.Ordinal);
                Assert.True(spoken.Length > "Picture: ".Length + 10, spoken);
            }
        }
    }

    [Fact]
    public void NarrationSaysNothingWhileOffAndTellsAMissingServiceOnce()
    {
        var missing = new List<string>();
        var narrator = new Narrator(new RecordingSpeech(isAvailable: false));
        // The handler is attached before the first Say, so a report from any of the three calls
        // would land in the list.
        narrator.ServiceMissing += missing.Add;

        narrator.Say("Play, button", Catalogue.English);
        narrator.Enabled = true;
        narrator.Say("Play, button", Catalogue.English);
        narrator.Say("Levels, button", Catalogue.English);

        Assert.Equal([Catalogue.English[TextKey.NoSpeechService]], missing);
    }
}
