using System.Text;

namespace NumberRiddles.Tests.Reliability;

/// <summary>Damaged preferences files, made from a real file the game saved.</summary>
internal static class DamagedPreferencesCorpus
{
    public static readonly string[] Families = ["truncated", "wrong types", "deeply nested", "huge", "encodings", "fixtures"];

    public static IEnumerable<(string Name, byte[] Bytes)> Make(string family, byte[] sound) => family switch
    {
        "truncated" => JsonDamage.Truncations(sound),
        // A null value is how a setting is left out, not damage; a root of null is covered by the encodings below.
        "wrong types" => JsonDamage.WrongTypes(sound, _ => true).Concat(Roots()),
        "deeply nested" => JsonDamage.DeepNesting(sound, "$.soundKey"),
        "huge" => [("two megabytes of one setting", Encoding.UTF8.GetBytes($"{{\"soundKey\":\"{new string('x', 2 * 1024 * 1024)}\"}}"))],
        "encodings" => JsonDamage.Encodings(sound, seed: 9).Append(("null", "null"u8.ToArray())),
        "fixtures" => Fixtures.All("preferences"),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "No such family of damages."),
    };

    private static IEnumerable<(string Name, byte[] Bytes)> Roots() =>
        new[] { "[]", "\"soundKey\"", "7", "true", "[{\"soundKey\":\"False\"}]" }.Select(root => ($"root {root}", Encoding.UTF8.GetBytes(root)));
}
