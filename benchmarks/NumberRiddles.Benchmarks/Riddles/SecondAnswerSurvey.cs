/*
 * Writes a Markdown table of how often each rule's riddles allow a second answer. Print measures
 * each rule twice through Count, once with the generator's full path and once with DrawOnce, and
 * turns the two tallies into a row. Count reseeds the shared random source for each run, so
 * results repeat and do not depend on the order of the rules.
 */
using System.Globalization;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Readings;

namespace NumberRiddles.Benchmarks.Riddles;

/// <summary>
/// How many riddles of each rule have a second answer under the catalogue of readings: 500 riddles a rule from a
/// fixed seed, as the game generates them and as single draws (the three steps once, no redraw).
/// Run with <c>dotnet run -c Release --project benchmarks/NumberRiddles.Benchmarks -- --survey</c>.
/// </summary>
public static class SecondAnswerSurvey
{
    public const string Switch = "--survey";

    private const int RiddlesPerRule = 500;
    private const int Seed = 17;

    public static void Print(TextWriter output)
    {
        output.WriteLine($"Riddles with a second answer, {RiddlesPerRule} a rule, seed {Seed}.");
        output.WriteLine();
        output.WriteLine("| rule | as generated | single draws | readings behind the single draws | example (shown → stored, reading → its answer) |");
        output.WriteLine("|---|---|---|---|---|");
        foreach (var rule in RiddleRule.All().Where(rule => rule.RiddleType != RiddleType.Single))
        {
            var generated = Count(rule, context => rule.Generator.GenerateRiddle(context));
            var single = Count(rule, context => DrawOnce(rule.Generator, context));
            // Most frequent reading first. A riddle can have several readings, so these counts may
            // add up to more than the ambiguous riddles.
            var readings = string.Join("; ", single.Readings.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));
            // The example comes from the single draws if they have one, else from the generated
            // riddles; with neither, the cell is empty.
            output.WriteLine($"| {rule} | {Share(generated.Ambiguous)} | {Share(single.Ambiguous)} | {Cell(readings)} | {Cell(single.Example ?? generated.Example)} |");
        }
    }

    /// <summary>
    /// Runs the steps in order on one context: set it up, fill its riddle, then prepare the answer
    /// from that riddle. Whatever comes out is kept, ambiguous or not.
    /// </summary>
    private static void DrawOnce(RiddleGenerator generator, RiddleContext context)
    {
        generator.SetupContext(context);
        generator.GenerateRiddle(context.Riddle);
        generator.PrepareAnswer(context.Riddle);
    }

    private static Tally Count(RiddleRule rule, Action<RiddleContext> generate)
    {
        var tally = new Tally();
        RandomSource.Seed(Seed);
        try
        {
            for (var riddle = 0; riddle < RiddlesPerRule; riddle++)
            {
                var context = new RiddleContext { RiddleType = rule.RiddleType, RiddleIndex = rule.RiddleIndex };
                generate(context);
                if (!SecondAnswers.Exist(context))
                {
                    continue;
                }

                // Counted once per riddle, however many readings it has, so the share cannot pass
                // 100 %.
                tally.Ambiguous++;
                var others = SecondAnswers.Find(context);
                if (SecondAnswers.ShowsSecondHiddenCell(context))
                {
                    // Put first, so it is also the reading quoted if this riddle becomes the
                    // example.
                    others.Insert(0, ("a shown −1 reads as a second hidden cell", -1));
                }

                foreach (var (reading, _) in others)
                {
                    tally.Readings[reading] = tally.Readings.GetValueOrDefault(reading) + 1;
                }

                // Keeps the first ambiguous riddle; later ones do not even build the string.
                // Taking others[0] relies on Exist being true only when Find or the hidden-cell
                // check gives an entry.
                tally.Example ??= $"{string.Join(' ', context.Riddle.Numbers)} → {context.Riddle.Answer}; {others[0].Reading} → {others[0].Answer}";
            }
        }
        finally
        {
            // Runs even when a generator throws, so the fixed seed does not carry over into later
            // code.
            RandomSource.Unseed();
        }

        return tally;
    }

    // Readings such as |left − right| would otherwise split the table's cells.
    private static string Cell(string? text) => text?.Replace("|", "\\|", StringComparison.Ordinal) ?? string.Empty;

    /// <summary>
    /// The 100.0 forces floating-point division: 37 of 500 gives 7.4 %.
    /// </summary>
    private static string Share(int count) => (100.0 * count / RiddlesPerRule).ToString("0.0", CultureInfo.InvariantCulture) + " %";

    private sealed class Tally
    {
        public int Ambiguous { get; set; }

        public Dictionary<string, int> Readings { get; } = [];

        public string? Example { get; set; }
    }
}
