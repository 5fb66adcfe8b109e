/*
 * Makes the damaged progress files as pairs of a name and bytes. A caller first has
 * SaveSoundLevels put seven levels on disk, reads that file back, and passes its bytes to Make
 * with a family name. Make draws on the general damages of JsonDamage, on the committed fixtures,
 * or on the two builders here that know the layout of the progress file. Those builders go through
 * Edit, which parses the sound bytes anew for every case, so one damage never carries over into
 * the next.
 */
using System.Text;
using System.Text.Json.Nodes;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Tests.Progress;

using StoredLevels = NumberRiddles.Tests.Progress.Levels;

namespace NumberRiddles.Tests.Reliability;

/// <summary>Damaged progress files, made from a real file the game saved with a level of every family.</summary>
internal static class DamagedProgressCorpus
{
    /// <summary>
    /// Each name needs its own arm in Make, which throws for a name it does not know.
    /// </summary>
    public static readonly string[] Families = ["truncated", "wrong types", "numbers out of range", "values out of range", "deeply nested", "huge", "encodings", "fixtures"];

    /// <summary>A level of each family, saved through the game; the damages start from these bytes.</summary>
    public static void SaveSoundLevels()
    {
        // The order matters: the damages below reach the Sequence level as RiddleContexts[0] and
        // the Single level as RiddleContexts[5].
        RiddleType[] families = [RiddleType.Sequence, RiddleType.Matrix, RiddleType.Tetris, RiddleType.Triangle, RiddleType.Cube, RiddleType.Single, RiddleType.Equition];
        for (var index = 0; index < families.Length; index++)
        {
            ProgressDirectory.Files.SaveRiddle(StoredLevels.Make(index, families[index], families[index] == RiddleType.Single ? 3 : 0));
        }
    }

    /// <summary>
    /// The predicate for "wrong types" names the values where null is acceptable, so ImagePath and
    /// Text are not tested with null while every other value is.
    /// </summary>
    public static IEnumerable<(string Name, byte[] Bytes)> Make(string family, byte[] sound) => family switch
    {
        "truncated" => JsonDamage.Truncations(sound),
        "wrong types" => JsonDamage.WrongTypes(sound, path => path.EndsWith(".ImagePath", StringComparison.Ordinal) || path.EndsWith(".Text", StringComparison.Ordinal)),
        "numbers out of range" => JsonDamage.NumbersOutOfRange(sound),
        "values out of range" => ValuesOutOfRange(sound),
        "deeply nested" => JsonDamage.DeepNesting(sound, "$.RiddleContexts[0].Riddle.Numbers"),
        "huge" => Huge(sound),
        "encodings" => JsonDamage.Encodings(sound, seed: 8),
        "fixtures" => Fixtures.All("progress"),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "No such family of damages."),
    };

    /// <summary>Whole numbers of the right type that the game never writes there.</summary>
    private static IEnumerable<(string Name, byte[] Bytes)> ValuesOutOfRange(byte[] sound)
    {
        // This tree is only read, for the count and the families; the changes are made on Edit's
        // own copy.
        var contexts = JsonNode.Parse(sound)!["RiddleContexts"]!.AsArray();
        for (var position = 0; position < contexts.Count; position++)
        {
            var family = (RiddleType)contexts[position]!["RiddleType"]!.GetValue<int>();
            // Valid rule indexes run from 0 to rules - 1, so the count itself is the first one too
            // high: with 5 rules, 5 is refused. Taking it from the game keeps the case right when
            // rules are added.
            var rules = family == RiddleType.Single ? RiddleConstants.SingleRiddleCount : RiddleService.GetRiddles(family).Count;
            // A level is saved with its position as index, so position + 1 looks plausible (level
            // 2 claims to be 3) and is wrong only when compared with the position.
            foreach (var (field, value) in new (string, int)[] { ("RiddleType", -1), ("RiddleType", 7), ("RiddleIndex", -1), ("RiddleIndex", rules), ("Riddle.Index", position + 1), ("Riddle.Index", -1) })
            {
                yield return ($"level {position} ({family}) {field} = {value}", Edit(sound, root =>
                {
                    var context = root["RiddleContexts"]![position]!;
                    // The dot decides: "Riddle.Index" goes to the nested object and is cut to
                    // "Index", while "RiddleType" and "RiddleIndex" stay on the context with their
                    // whole name.
                    var owner = field.StartsWith("Riddle.", StringComparison.Ordinal) ? context["Riddle"]! : context;
                    owner[field.Split('.')[^1]] = value;
                }));
            }
        }

        yield return ("format version 0", Edit(sound, root => root["FormatVersion"] = 0));
        yield return ("format version -1", Edit(sound, root => root["FormatVersion"] = -1));
    }

    /// <summary>Far larger than anything the game writes, yet under the size cap, so the content itself must be refused.</summary>
    private static IEnumerable<(string Name, byte[] Bytes)> Huge(byte[] sound)
    {
        yield return ("two million numbers in a sequence", Edit(sound, root =>
            root["RiddleContexts"]![0]!["Riddle"]!["Numbers"] = new JsonArray([.. Enumerable.Range(0, 2_000_000).Select(number => (JsonNode)number)])));
        yield return ("ten million characters of text in a sequence", Edit(sound, root => root["RiddleContexts"]![0]!["Riddle"]!["Text"] = new string('1', 10_000_000)));
        yield return ("a picture path of a million characters", Edit(sound, root => root["RiddleContexts"]![5]!["Riddle"]!["ImagePath"] = new string('/', 1_000_000)));
        yield return ("a hundred thousand copies of the last level", Edit(sound, root =>
        {
            var contexts = root["RiddleContexts"]!.AsArray();
            var last = contexts[^1]!.ToJsonString();
            for (var copy = 0; copy < 100_000; copy++)
            {
                // A JsonNode can have only one parent, so every copy is parsed afresh from the
                // text. The file ends up with 100,007 levels.
                contexts.Add(JsonNode.Parse(last));
            }
        }));
    }

    private static byte[] Edit(byte[] sound, Action<JsonNode> edit)
    {
        var root = JsonNode.Parse(sound)!;
        edit(root);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }
}
