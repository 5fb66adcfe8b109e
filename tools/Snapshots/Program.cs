using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Families;
using NumberRiddles.Tools.Snapshots;

// Usage: Snapshots <output folder> [--size <width>x<height>]... [--seed <n>] [--explain [--language <code>]]
// Writes one PNG per riddle rule (31) of the game screen's task area, for each size (1080x1920 by default), into a
// folder per size. With --explain, the explanation view instead: one PNG per step for one riddle of every generated
// rule and for every picture, <Family>-<rule>-step<k>.png, straight into the output folder at the default size, in
// English or the language given (de, fr, es, pt-BR, ru).
const string usage = "Usage: Snapshots <output folder> [--size <width>x<height>]... [--seed <n>] [--explain [--language <code>]]";
if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
{
    Console.Error.WriteLine(usage);
    return 2;
}

var output = args[0];
var sizes = new List<(int Width, int Height)>();
var seed = 1;
var explain = false;
var language = Language.English;
for (var index = 1; index < args.Length; index++)
{
    var value = index + 1 < args.Length ? args[index + 1] : null;
    switch (args[index])
    {
        case "--size" when value is not null && TryParseSize(value, out var size):
            sizes.Add(size);
            index++;
            break;
        case "--seed" when int.TryParse(value, out seed):
            index++;
            break;
        case "--explain":
            explain = true;
            break;
        case "--language" when Language.FromCode(value) is { } chosen:
            language = chosen;
            index++;
            break;
        default:
            Console.Error.WriteLine($"Unknown or incomplete argument '{args[index]}'.");
            Console.Error.WriteLine(usage);
            return 2;
    }
}

var sizeFolders = sizes.Count > 0 || !explain;
if (sizes.Count == 0)
{
    sizes.Add((1080, 1920));
}

var failures = 0;
foreach (var (width, height) in sizes)
{
    var folder = sizeFolders ? Path.Combine(output, $"{width}x{height}") : output;
    Directory.CreateDirectory(folder);
    if (explain)
    {
        failures += WriteExplanations(width, height, folder, seed, language);
        continue;
    }

    using var scene = new SnapshotScene(width, height);
    foreach (var (riddleType, rule) in RiddleService.AllRules())
    {
        var context = SnapshotScene.Generate(riddleType, rule, seed);
        var path = Path.Combine(folder, $"{riddleType}-{rule}-{RiddleService.GetGenerator(riddleType, rule).GetType().Name}.png");
        scene.Write(context, path);
        Console.WriteLine(path);
    }
}

return failures == 0 ? 0 : 1;

// A riddle whose explanation cannot be made is named, and the others are still written.
static int WriteExplanations(int width, int height, string folder, int seed, Language language)
{
    var failures = 0;
    using var scene = new ExplanationScene(width, height, language);
    foreach (var context in ExplanationScene.Riddles(seed))
    {
        try
        {
            var explanation = RiddleFamilies.Of(context.RiddleType).Explain(context, Catalogue.For(language));
            foreach (var path in scene.Write(context, explanation, folder))
            {
                Console.WriteLine(path);
            }
        }
        catch (Exception problem) when (problem is NotSupportedException or ArgumentException or InvalidOperationException)
        {
            Console.Error.WriteLine($"{context.RiddleType} {context.RiddleIndex}: no explanation ({problem.Message})");
            failures++;
        }
    }

    return failures;
}

static bool TryParseSize(string text, out (int Width, int Height) size)
{
    var parts = text.Split('x');
    size = default;
    // Accepts exactly two positive whole numbers around a lowercase x: 1080x1920 passes, while
    // 1080x, 0x1920 and 1080X1920 fail.
    if (parts.Length != 2 || !int.TryParse(parts[0], out var width) || !int.TryParse(parts[1], out var height) || width <= 0 || height <= 0)
    {
        return false;
    }

    size = (width, height);
    return true;
}
