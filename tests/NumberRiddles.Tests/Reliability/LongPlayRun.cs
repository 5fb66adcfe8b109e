using System.Diagnostics;
using System.Globalization;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// Thousands of levels solved in a row on the pad, with the help flow unlocking every 50th answer where the
/// screen has it. Every new level must leave the same objects behind (checked as it plays); the managed memory
/// after a full collection is reported at regular levels, with what a stored level holds, for
/// <see cref="LongPlayTests"/> to judge. It runs in a process of its own, since it reads the whole heap.
/// </summary>
internal static class LongPlayRun
{
    public const string Name = "long-play";
    public const string MemoryLine = "memory";
    public const string StoredLine = "stored";
    public const string FirstMeasuredLine = "first-measured";

    private const int Seed = 20260109;
    private const int HelpEvery = 50;

    /// <summary>Plays the levels; writes <c>memory LEVEL BYTES</c> lines, then <c>stored BYTES</c> and notes.</summary>
    public static void Measure(Action<string> report)
    {
        var levels = PlayLength.Pick(full: 5_000, @short: 3_000);

        // The first levels still warm caches up (fonts and the kerning of the riddle codes' letter pairs, sprites,
        // pooled lists, the runtime's own); growth is measured after them.
        var firstMeasured = 1_000;
        var measureEvery = PlayLength.Pick(full: 250, @short: 25);
        using var session = new PlaySession(Seed);
        session.Host.Click(MainMenuLayout.PlayButtonName);
        session.Host.Step();
        int? screenObjects = null;
        var riddleObjects = new Dictionary<string, int>();
        var helped = 0;
        var clock = Stopwatch.StartNew();
        report(Line(FirstMeasuredLine, firstMeasured));
        for (var level = 1; level <= levels; level++)
        {
            var riddle = session.Riddles!.CurrentRiddleContext.Riddle;
            Assert.Equal(level, riddle.Level);
            var answer = level % HelpEvery == 0 && PlayHelpFlow.IsAvailable ? PlayHelpFlow.UnlockAnswer(session) : null;
            helped += answer is null ? 0 : 1;
            answer ??= riddle.Answer.ToString(CultureInfo.InvariantCulture);
            TypeOnPad(session, answer);
            session.Host.Click(SubmitAnswer.ObjectName);
            ScreenObject.FindComponent<SuccessMoment>()?.Hurry();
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
                report(Line(MemoryLine, level, MemoryAfterFullCollection()));
            }
        }

        var elapsed = clock.Elapsed;
        report($"{levels} levels in {elapsed.TotalSeconds:F1} s ({elapsed.TotalMilliseconds / levels:F2} ms a level), {helped} answers through the help flow; {screenObjects} screen objects and components beside the riddle.");
        report($"Progress file: {new FileInfo(session.ProgressFile).Length:N0} bytes.");
        report(Line(StoredLine, BytesPerStoredLevel(session.DataFolder, levels)));
    }

    private static string Line(string kind, params long[] values) =>
        string.Join(' ', values.Select(value => value.ToString(CultureInfo.InvariantCulture)).Prepend(kind));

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
    private static long BytesPerStoredLevel(string dataFolder, int levels)
    {
        var withList = MemoryAfterFullCollection();
        FileOperation.ResetForTests(dataFolder);
        return (withList - MemoryAfterFullCollection()) / levels;
    }

    private static long MemoryAfterFullCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
