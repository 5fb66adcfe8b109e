using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Progress;

[Collection(SharedStateCollection.Name)]
public sealed class RiddleOrderManagerTests : IDisposable
{
    /// <summary>
    /// The sum of 29 pictures and 57 other levels, the latter being 15 + 13 + 11 + 9 + 5 + 4 from
    /// the counts below.
    /// </summary>
    private const int TableLength = 86;

    private readonly ProgressDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void TheTablePutsEachPictureOnceAtEveryThirdLevelAndCountsTheOtherFamilies()
    {
        var table = RiddleOrderManager.GenerateRiddleOrder();

        Assert.Equal(TableLength, table.Count);
        var picturePositions = Enumerable.Range(0, table.Count).Where(i => table[i].riddleType == RiddleType.Single);
        // Pictures stand at 1, 4, 7 and so on; the last, k = 28, lands on 85, the final position
        // of the table.
        Assert.Equal(Enumerable.Range(0, 29).Select(k => (3 * k) + 1), picturePositions);
        // Sorted first, because the pictures do not appear in number order: level 4, for example,
        // shows picture 6.
        Assert.Equal(Enumerable.Range(0, 29), table.Where(o => o.riddleType == RiddleType.Single).Select(o => o.riddleIndex).Order());

        var counts = table.Where(o => o.riddleType != RiddleType.Single).CountBy(o => o.riddleType).ToDictionary();
        Assert.Equal(
            new Dictionary<RiddleType, int>
            {
                [RiddleType.Sequence] = 15,
                [RiddleType.Matrix] = 13,
                [RiddleType.Tetris] = 11,
                [RiddleType.Cube] = 9,
                [RiddleType.Equition] = 5,
                [RiddleType.Triangle] = 4,
            },
            counts);
    }

    [Fact]
    public void EveryRuleOfTheTableIsRegistered()
    {
        // Pictures are left out because their index is a picture number up to 28, not a position
        // in the family's list of generators.
        Assert.All(
            RiddleOrderManager.GenerateRiddleOrder().Where(o => o.riddleType != RiddleType.Single),
            order => Assert.InRange(order.riddleIndex, 0, RiddleService.GetRiddles(order.riddleType).Count - 1));
    }

    [Fact]
    public void TheFirstLevelsFollowTheTableAndAreStoredAtTheirIndex()
    {
        // ToList makes the calls once and in order, each level being stored before the next is
        // asked for. A lazy query would call again at every enumeration.
        var levels = Enumerable.Range(0, 5).Select(RiddleOrderManager.GetRiddleContext).ToList();

        Assert.Equal(
            [(RiddleType.Sequence, 0), (RiddleType.Single, 0), (RiddleType.Matrix, 5), (RiddleType.Tetris, 4), (RiddleType.Single, 6)],
            levels.Select(c => (c.RiddleType, c.RiddleIndex)));
        Assert.Equal([0, 1, 2, 3, 4], levels.Select(c => c.Riddle.Index));
        Assert.Equal("Riddles/Single/6", levels[4].Riddle.ImagePath);
        Assert.Equal(10, levels[4].Riddle.Answer);
        Assert.Equal(levels, ProgressDirectory.Files.LoadRiddles());
    }

    [Fact]
    public void AskingAgainReturnsTheSameContextWithoutGeneratingOrSaving()
    {
        var first = RiddleOrderManager.GetRiddleContext(0);
        var numbers = first.Riddle.Numbers.ToList();
        // With the file gone, a save during the second call would create it again and be noticed.
        File.Delete(directory.RiddleFile);

        var again = RiddleOrderManager.GetRiddleContext(0);

        Assert.Same(first, again);
        Assert.Equal(numbers, again.Riddle.Numbers);
        Assert.False(File.Exists(directory.RiddleFile));
    }

    [Fact]
    public void AfterARestartAStoredLevelComesBackAsItWasWithItsUnlocks()
    {
        RiddleOrderManager.GetRiddleContext(0);
        var second = RiddleOrderManager.GetRiddleContext(1);
        // The flag is set after the level was first stored, so it needs the explicit save below to
        // survive the restart.
        second.HasHelp = true;
        ProgressDirectory.Files.SaveRiddle(second);

        directory.Restart();

        ContextAssert.FieldsEqual(second, RiddleOrderManager.GetRiddleContext(1));
        Assert.Equal(2, ProgressDirectory.Files.LoadRiddles().Count);
    }

    [Fact]
    public void ANegativeIndexIsRefusedAndNothingIsStored()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => RiddleOrderManager.GetRiddleContext(-1));

        Assert.Equal(-1, error.ActualValue);
        Assert.Empty(Directory.GetFileSystemEntries(directory.Path));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryGeneratedLevelIsStoredSoundlyAndPastTheTableNeverAPictureNorARiddleMetBefore(int seed)
    {
        RandomSource.Seed(seed);
        const int LevelCount = TableLength + 400;
        var table = RiddleOrderManager.GenerateRiddleOrder();

        var levels = Enumerable.Range(0, LevelCount).Select(RiddleOrderManager.GetRiddleContext).ToList();

        Assert.Equal(table, levels.Take(TableLength).Select(c => new RiddleOrderManager.RiddleOrder(c.RiddleType, c.RiddleIndex)));
        var pastTable = levels.Skip(TableLength).ToList();
        Assert.DoesNotContain(pastTable, c => c.RiddleType == RiddleType.Single);
        Assert.All(pastTable, c => Assert.InRange(c.RiddleIndex, 0, RiddleService.GetRiddles(c.RiddleType).Count - 1));
        Assert.Equal(6, pastTable.Select(c => c.RiddleType).Distinct().Count());
        for (var i = TableLength; i < LevelCount; i++)
        {
            var level = levels[i];
            Assert.DoesNotContain(levels.Take(i), earlier => RiddleOrderManager.SameRiddle(earlier, level));
        }

        // What the rules produce, the file takes back at the next start.
        directory.Restart();
        var reloaded = ProgressDirectory.Files.LoadRiddles();
        Assert.False(ProgressDirectory.Files.Status.HasPending);
        Assert.Equal(LevelCount, reloaded.Count);
        for (var i = 0; i < LevelCount; i++)
        {
            ContextAssert.FieldsEqual(levels[i], reloaded[i]);
        }
    }

    [Fact]
    public void UnderASeedALevelDependsOnlyOnItsIndexAndTheStoredLevelsNeverOnDrawsBetween()
    {
        const int Level90 = 89;
        RandomSource.Seed(7);
        var straight = Enumerable.Range(0, Level90 + 1).Select(RiddleOrderManager.GetRiddleContext).ToList();

        ProgressDirectory.Files.ClearRiddles();
        RandomSource.Seed(7);
        var withReplays = new List<RiddleContext>();
        for (var index = 0; index <= Level90; index++)
        {
            // What a replay, a practice riddle or the daily riddle draws between two new levels.
            RandomSource.Range(0, 1000);
            RiddleOrderManager.GenerateRiddleContext(index / 2, new RiddleOrderManager.RiddleOrder(RiddleType.Sequence, index % 8));
            RiddleOrderManager.GetRiddleContext(index / 3);
            withReplays.Add(RiddleOrderManager.GetRiddleContext(index));
        }

        for (var index = 0; index <= Level90; index++)
        {
            ContextAssert.FieldsEqual(straight[index], withReplays[index]);
        }
    }

    [Fact]
    public void UnseededLevelsPastTheTableStayRandom()
    {
        RandomSource.Unseed();
        List<RiddleContext> Play() => [.. Enumerable.Range(0, TableLength + 20).Select(RiddleOrderManager.GetRiddleContext).ToList().Skip(TableLength)];
        var first = Play();
        ProgressDirectory.Files.ClearRiddles();
        var second = Play();

        Assert.Contains(first.Zip(second), pair => !RiddleOrderManager.SameRiddle(pair.First, pair.Second));
    }
}
