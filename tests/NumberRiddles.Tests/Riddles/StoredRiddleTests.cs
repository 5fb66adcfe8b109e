/*
 * Saves a riddle that has two defensible answers, restarts the progress and checks that the first
 * level returns the same numbers and answer.
 */
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Tests.Progress;

namespace NumberRiddles.Tests.Riddles;

/// <summary>Riddles in the progress file are the player's: one with a second answer comes back as it was stored.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class StoredRiddleTests : IDisposable
{
    private readonly ProgressDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void AStoredRiddleWithASecondAnswerIsNeitherCheckedNorDrawnAgain()
    {
        var stored = new RiddleContext { RiddleType = RiddleType.Sequence, RiddleIndex = 7 };
        // The rule gives 306 - 30 = 276, but the steps 41, 37, 33 also shrink by 4, which would
        // give 306 - 29 = 277.
        stored.Riddle.Numbers.AddRange([417, 376, 339, 306, -1]);
        stored.Riddle.Answer = 276;
        ProgressDirectory.Files.SaveRiddle(stored);
        // Guards the setup: without a second answer the test would pass and prove nothing.
        Assert.True(SecondAnswers.Exist(stored));

        directory.Restart();
        var level = RiddleOrderManager.GetRiddleContext(0);

        Assert.Equal([417, 376, 339, 306, -1], level.Riddle.Numbers);
        Assert.Equal(276, level.Riddle.Answer);
    }
}
