/*
 * Derives many damaged variants from the bytes of one sound JSON file, each made only when the
 * caller's loop asks for it. Truncations and Encodings work on the raw bytes, while the other
 * damages address single values by a path such as "$.a[2].b". ValuePaths lists these paths, Parent
 * follows one to the object or array that holds the value, and Find and Replace read or change it
 * there. Each replacement starts from a new parse of the sound bytes, so a variant carries one
 * damage only and the input stays as it was.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace NumberRiddles.Tests.Reliability;

/// <summary>Systematic ways to damage a JSON file the game wrote. Every case is named by what it did and where.</summary>
internal static class JsonDamage
{
    /// <summary>
    /// The quote is included so that cuts also fall inside names and strings. All of these are
    /// ASCII, so a match is never part of a longer UTF-8 character.
    /// </summary>
    private static readonly byte[] structural = "{}[],:\""u8.ToArray();

    /// <summary>The file cut just before and just after every structural character, and cut to nothing.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> Truncations(byte[] sound)
    {
        // Neighbouring characters give the same length twice, and the set keeps it once. For
        // {"a":1}, 7 bytes long, the lengths are 0 to 7.
        var lengths = new SortedSet<int> { 0 };
        for (var position = 0; position < sound.Length; position++)
        {
            if (structural.Contains(sound[position]))
            {
                lengths.Add(position);
                lengths.Add(position + 1);
            }
        }

        // A cut at the full length would be the sound file itself, so it is dropped; the example
        // above leaves 0 to 6.
        return lengths.Where(length => length < sound.Length).Select(length => ($"cut to {length} of {sound.Length} bytes", sound[..length]));
    }

    /// <summary>Every value below the root replaced in turn by values of every other JSON kind.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> WrongTypes(byte[] sound, Func<string, bool> mayBeNull)
    {
        foreach (var path in ValuePaths(JsonNode.Parse(sound)!, "$"))
        {
            var kind = KindOf(Find(JsonNode.Parse(sound)!, path));
            foreach (var (replacementKind, replacement) in Replacements())
            {
                // A value of the same kind is no damage, and neither is null where the caller says
                // the value may be null.
                if (replacementKind == kind || (replacementKind == "Null" && mayBeNull(path)))
                {
                    continue;
                }

                yield return ($"{path} ({kind}) as {replacementKind}", Replace(sound, path, replacement));
            }
        }
    }

    /// <summary>Every whole number replaced in turn by numbers no 32-bit field holds.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> NumbersOutOfRange(byte[] sound)
    {
        // The first two lie one beyond each end of the 32-bit range, 1e400 is too large even for a
        // double, and the last two are not whole.
        string[] outOfRange = ["2147483648", "-2147483649", "1e400", "1.5", "-0.0001"];
        foreach (var path in ValuePaths(JsonNode.Parse(sound)!, "$").Where(path => Find(JsonNode.Parse(sound)!, path)?.GetValueKind() == System.Text.Json.JsonValueKind.Number))
        {
            foreach (var number in outOfRange)
            {
                // Parsed from text because a node made this way writes its number out as it was
                // read; 1e400 could not pass through a double.
                yield return ($"{path} = {number}", Replace(sound, path, () => JsonNode.Parse(number)));
            }
        }
    }

    /// <summary>Arrays nested past any sane depth, alone and in place of a value.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> DeepNesting(byte[] sound, string valuePath)
    {
        // 65 is one more than the depth of 64 that System.Text.Json allows by default; the larger
        // depths would strain a reader that recurses without a limit.
        foreach (var depth in new[] { 65, 10_000, 1_000_000 })
        {
            var nested = new string('[', depth) + new string(']', depth);
            yield return ($"root nested {depth} deep", Encoding.UTF8.GetBytes(nested));
            // The nested text is too deep for JsonNode.Parse, so a marker string takes the value's
            // place first and is then swapped, quotes included, for the raw brackets.
            var text = Encoding.UTF8.GetString(Replace(sound, valuePath, () => JsonValue.Create("@nested@")));
            yield return ($"{valuePath} nested {depth} deep", Encoding.UTF8.GetBytes(text.Replace("\"@nested@\"", nested, StringComparison.Ordinal)));
        }

        var objects = string.Concat(Enumerable.Repeat("{\"a\":", 5_000)) + "1" + new string('}', 5_000);
        yield return ("root objects nested 5000 deep", Encoding.UTF8.GetBytes(objects));
    }

    /// <summary>Bytes that are not UTF-8 JSON at all, and sound JSON spoilt at the byte level.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> Encodings(byte[] sound, int seed)
    {
        // The seed makes the noise the same on every run, so a failing case can be repeated.
        var random = new Random(seed);
        foreach (var length in new[] { 1, 7, 100, 4096, 100_000 })
        {
            var bytes = new byte[length];
            random.NextBytes(bytes);
            bytes[0] = 0xFF; // never a byte of UTF-8, so the noise can never happen to be sound
            yield return ($"{length} random bytes", bytes);
        }

        yield return ("all zero bytes, as after a power cut", new byte[sound.Length]);
        yield return ("UTF-16", Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(sound)));
        yield return ("trailing garbage", [.. sound, .. "x"u8]);
        yield return ("written twice", [.. sound, .. sound]);
        var quote = Array.IndexOf(sound, (byte)'"', 2);
        // 0xC3 opens a two-byte character and 0x28 cannot continue it, so the pair is invalid
        // UTF-8 wherever it stands.
        yield return ("invalid UTF-8 inside a name", [.. sound[..(quote + 1)], 0xC3, 0x28, .. sound[(quote + 1)..]]);
    }

    /// <summary>
    /// These are factories because a node belongs to one parent and cannot be put into a second
    /// tree. The kind names are compared as text with those of KindOf and must match them.
    /// </summary>
    private static IEnumerable<(string Kind, Func<JsonNode?> Make)> Replacements() =>
    [
        ("Number", () => JsonValue.Create(7)),
        ("String", () => JsonValue.Create("7")),
        ("Boolean", () => JsonValue.Create(true)),
        ("Array", () => new JsonArray(1, 2)),
        ("Object", () => new JsonObject { ["x"] = 1 }),
        ("Null", () => null),
    ];

    /// <summary>
    /// JsonNode shows a JSON null as a .NET null, and true and false as two kinds; here they become
    /// "Null" and a single "Boolean".
    /// </summary>
    private static string KindOf(JsonNode? node) => node?.GetValueKind() switch
    {
        null => "Null",
        System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False => "Boolean",
        var kind => kind.ToString()!,
    };

    /// <summary>
    /// Lists a value before those inside it and leaves out the root: {"a":[1,{"b":2}]} gives $.a,
    /// $.a[0], $.a[1] and $.a[1].b. Keys must not contain a dot or an opening bracket, which Parent
    /// would take for the start of a new step.
    /// </summary>
    private static IEnumerable<string> ValuePaths(JsonNode? node, string path)
    {
        IEnumerable<(string Path, JsonNode? Child)> children = node switch
        {
            JsonObject item => item.Select(pair => ($"{path}.{pair.Key}", pair.Value)),
            JsonArray list => list.Select((child, index) => ($"{path}[{index}]", child)),
            _ => [],
        };

        foreach (var (childPath, child) in children)
        {
            yield return childPath;
            foreach (var below in ValuePaths(child, childPath))
            {
                yield return below;
            }
        }
    }

    private static JsonNode? Find(JsonNode root, string path) => Parent(root, path, out var key, out var index) switch
    {
        JsonObject item => item[key!],
        JsonArray list => list[index],
        _ => throw new ArgumentException($"No value at {path}.", nameof(path)),
    };

    private static byte[] Replace(byte[] sound, string path, Func<JsonNode?> replacement)
    {
        var root = JsonNode.Parse(sound)!;
        switch (Parent(root, path, out var key, out var index))
        {
            case JsonObject item:
                item[key!] = replacement();
                break;
            case JsonArray list:
                list[index] = replacement();
                break;
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>The object or array holding the value at <paramref name="path"/> ("$.a[2].b"), and the value's key or index in it.</summary>
    private static JsonNode? Parent(JsonNode root, string path, out string? key, out int index)
    {
        // Group 1 catches a key and group 2 an index, so "$.a[2].b" becomes the steps a, 2 and b.
        // The "$" matches neither; a path needs at least one step after it.
        var steps = System.Text.RegularExpressions.Regex.Matches(path, @"\.([^.\[]+)|\[(\d+)\]").Select(step => step.Groups).ToList();
        JsonNode? node = root;
        // Stops one step short, because a value can only be replaced through its holder.
        foreach (var step in steps[..^1])
        {
            node = step[1].Success ? node![step[1].Value] : node![int.Parse(step[2].Value, System.Globalization.CultureInfo.InvariantCulture)];
        }

        var last = steps[^1];
        // Just one of the two is filled, the other being null or -1; callers pick by whether the
        // holder is an object or an array.
        key = last[1].Success ? last[1].Value : null;
        index = last[2].Success ? int.Parse(last[2].Value, System.Globalization.CultureInfo.InvariantCulture) : -1;
        return node;
    }
}
