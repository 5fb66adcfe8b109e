namespace NumberRiddles.Tests.Reliability;

/// <summary>Damaged files committed as they are, for damage that is awkward to make from a sound file.</summary>
internal static class Fixtures
{
    public static IEnumerable<(string Name, byte[] Bytes)> All(string kind) =>
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Reliability", "Fixtures", kind))
            .Order(StringComparer.Ordinal)
            .Select(file => ($"fixture {Path.GetFileName(file)}", File.ReadAllBytes(file)));
}
