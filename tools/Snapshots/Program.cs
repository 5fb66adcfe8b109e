/*
 * Parses all arguments first, so a bad one returns exit code 2 before any folder or picture is
 * made. Then each size gets its own folder and one SnapshotScene, which is reused for every rule
 * that RiddleService lists.
 */
using NumberRiddles.Game.Riddles;
using NumberRiddles.Tools.Snapshots;

// Usage: Snapshots <output folder> [--size <width>x<height>]... [--seed <n>]
// Writes one PNG per riddle rule (31) of the game screen's task area, for each size (1080x1920 by default).
if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
{
    Console.Error.WriteLine("Usage: Snapshots <output folder> [--size <width>x<height>]... [--seed <n>]");
    return 2;
}

var output = args[0];
var sizes = new List<(int Width, int Height)>();
var seed = 1;
for (var index = 1; index < args.Length; index++)
{
    // Stays null when the option is the last argument, which sends both options to the default
    // case.
    var value = index + 1 < args.Length ? args[index + 1] : null;
    switch (args[index])
    {
        case "--size" when value is not null && TryParseSize(value, out var size):
            sizes.Add(size);
            // Steps over the value, which would otherwise be read as an option of its own.
            index++;
            break;
        case "--seed" when int.TryParse(value, out seed):
            index++;
            break;
        default:
            Console.Error.WriteLine($"Unknown or incomplete argument '{args[index]}'.");
            return 2;
    }
}

if (sizes.Count == 0)
{
    sizes.Add((1080, 1920));
}

foreach (var (width, height) in sizes)
{
    var folder = Path.Combine(output, $"{width}x{height}");
    Directory.CreateDirectory(folder);
    using var scene = new SnapshotScene(width, height);
    foreach (var (riddleType, rule) in RiddleService.AllRules())
    {
        // The same seed is set again for each picture, so the random draws for one rule do not
        // depend on the rules before it.
        var context = SnapshotScene.Generate(riddleType, rule, seed);
        var path = Path.Combine(folder, $"{riddleType}-{rule}-{RiddleService.GetGenerator(riddleType, rule).GetType().Name}.png");
        scene.Write(context, path);
        Console.WriteLine(path);
    }
}

return 0;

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
