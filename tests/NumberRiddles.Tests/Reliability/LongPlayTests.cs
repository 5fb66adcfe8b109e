using System.Diagnostics;
using System.Globalization;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.Screens;
using Xunit.Abstractions;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// Thousands of levels solved in a row on the pad, with the help flow unlocking every 50th answer where the
/// screen has it: every new level leaves the same objects behind, and memory after a full collection grows by no
/// more than the stored levels themselves hold.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class LongPlayTests(ITestOutputHelper output)
{
    private const int Seed = 20260109;
    private const int HelpEvery = 50;
    private const double GrowthMargin = 0.10;

    [Fact]
    public void SolvingLevelsInARowKeepsObjectsAndMemoryFlat()
    {
        var levels = PlayLength.Pick(full: 5_000, @short: 600);
        // The first levels still warm caches up (fonts, sprites, pooled lists); growth is measured after them.
        var firstMeasured = PlayLength.Pick(full: 500, @short: 200);
        var measureEvery = PlayLength.Pick(full: 250, @short: 25);
        using var session = new PlaySession(Seed);
        session.Host.Click(MainMenuLayout.PlayButtonName);
        session.Host.Step();
        int? screenObjects = null;
        var riddleObjects = new Dictionary<string, int>();
        var memory = new SortedDictionary<int, long>();
        var helped = 0;
        var clock = Stopwatch.StartNew();
        for (var level = 1; level <= levels; level++)
        {
            var riddle = session.Riddles!.CurrentRiddleContext.Riddle;
            Assert.Equal(level, riddle.Level);
            var answer = level % HelpEvery == 0 && PlayHelpFlow.IsAvailable ? PlayHelpFlow.UnlockAnswer(session) : null;
            helped += answer is null ? 0 : 1;
            answer ??= riddle.Answer.ToString(CultureInfo.InvariantCulture);
            TypeOnPad(session, answer);
            session.Host.Click(SubmitAnswer.ObjectName);
            session.Host.Step();

            // The host records every clip for tests; a device plays and forgets them.
            session.Host.Sounds.Clear();

            // The first answer typed gives the answer field its label for good; from then on every level is alike.
            screenObjects ??= PlaySession.LiveObjectCount() - TaskObjects();
            Assert.Equal(screenObjects, PlaySession.LiveObjectCount() - TaskObjects());
            var kind = Kind(session.Riddles!.CurrentRiddleContext);
            var shown = TaskObjects();
            Assert.True(riddleObjects.TryAdd(kind, shown) || riddleObjects[kind] == shown, $"Level {level + 1} ({kind}) shows {shown} riddle objects where an earlier one of its kind showed {riddleObjects[kind]}.");
            if (level >= firstMeasured && ((level - firstMeasured) % measureEvery == 0 || level == levels))
            {
                memory[level] = MemoryAfterFullCollection();
            }
        }

        var elapsed = clock.Elapsed;
        output.WriteLine($"{levels} levels in {elapsed.TotalSeconds:F1} s ({elapsed.TotalMilliseconds / levels:F2} ms a level), {helped} answers through the help flow; {screenObjects} screen objects and components beside the riddle.");
        output.WriteLine($"Progress file: {new FileInfo(session.ProgressFile).Length:N0} bytes.");
        foreach (var (level, bytes) in memory)
        {
            output.WriteLine($"managed memory after level {level}: {bytes:N0} bytes");
        }

        // Memory may grow by what the stored levels hold, measured on the live list itself, and by nothing else.
        var start = memory[firstMeasured];
        var end = memory[levels];
        var perLevel = Slope(memory);
        var perStoredLevel = BytesPerStoredLevel(session.DataFolder, levels);
        output.WriteLine($"growth {perLevel:F0} bytes a level; the stored levels hold {perStoredLevel:F0} bytes each");
        Assert.True(
            perLevel <= perStoredLevel * (1 + GrowthMargin),
            $"Managed memory went from {start:N0} bytes at level {firstMeasured} to {end:N0} at level {levels}: "
            + $"{perLevel:F0} bytes a level, where a stored level holds {perStoredLevel:F0} (margin {GrowthMargin:P0}).");
    }

    private static void TypeOnPad(PlaySession session, string answer)
    {
        foreach (var symbol in answer)
        {
            session.Host.Click(symbol == '-' ? GameLayout.MinusInputName : GameLayout.DigitInputName(symbol - '0'));
        }
    }

    private static int TaskObjects() => CountBelow(ScreenObject.Find(RiddleRenderer.TaskSectionName)!);

    private static int CountBelow(ScreenObject node)
    {
        var count = 1 + node.Components.Count;
        foreach (var child in node.Children)
        {
            count += CountBelow(child);
        }

        return count;
    }

    // Riddles of one rule with the same amount of numbers, text and picture are drawn with the same objects.
    private static string Kind(RiddleContext context) =>
        $"{context.RiddleType}/{context.RiddleIndex}/{context.Riddle.Numbers.Count}/{context.Riddle.Text?.Length}/{context.Riddle.ImagePath}";

    // What the live progress list holds a level: the memory it frees when the game lets go of it. Generated
    // contexts hold more than ones read back from the file (their lists keep spare room), so this is measured, not read.
    private static double BytesPerStoredLevel(string dataFolder, int levels)
    {
        var withList = MemoryAfterFullCollection();
        FileOperation.ResetForTests(dataFolder);
        return (double)(withList - MemoryAfterFullCollection()) / levels;
    }

    // The least-squares growth per level over every measurement, steadier than two end points against collector noise.
    private static double Slope(SortedDictionary<int, long> memory)
    {
        var meanLevel = memory.Keys.Average();
        var meanBytes = memory.Values.Average();
        var covariance = memory.Sum(point => (point.Key - meanLevel) * (point.Value - meanBytes));
        var variance = memory.Keys.Sum(level => (level - meanLevel) * (level - meanLevel));
        return covariance / variance;
    }

    private static long MemoryAfterFullCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
