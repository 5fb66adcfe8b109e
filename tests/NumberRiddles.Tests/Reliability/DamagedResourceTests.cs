using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Tests.Reliability;

/// <summary>A missing or damaged resource file fails with its path and file, told once however often it is asked for.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class DamagedResourceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string root;
    private readonly List<string> told = [];

    public DamagedResourceTests()
    {
        root = Path.Combine(host.TemporaryFolder, "resources");
        Directory.CreateDirectory(Path.Combine(root, "Symbols"));
        ResourceLoader.Store = new FolderResourceStore(root);
        ResourceProblems.Reported += told.Add;
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<string, byte[], string> Damages => new()
    {
        { "sprite", [], "is damaged: not a PNG file" },
        { "sprite", [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0], "is damaged: not a PNG file" },
        { "sprite", "GIF89a and more bytes than a header"u8.ToArray(), "is damaged: not a PNG file" },
        { "font", [], "is damaged: not a TrueType font" },
        { "font", [.. Enumerable.Repeat((byte)0x5A, 400)], "is damaged: not a TrueType font" },
        // A font whose tables point past its end: the rasterizer would read beyond the file and end the process.
        { "font", [0, 1, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, .. "cmap"u8, 0, 0, 0, 0, 0, 0, 0x10, 0, 0, 0, 0x10, 0], "is damaged: not a TrueType font (table 0 runs past" },
    };

    [Theory]
    [InlineData("sprite", ".png")]
    [InlineData("font", ".ttf")]
    [InlineData("audio clip", ".wav")]
    public void A_missing_file_names_the_resource_path_and_the_file_once(string kind, string extension)
    {
        var missing = Assert.Throws<MissingResourceException>(() => Load(kind, "Symbols/Gone"));
        Assert.Throws<MissingResourceException>(() => Load(kind, "Symbols/Gone"));

        Assert.Equal("Symbols/Gone", missing.ResourcePath);
        Assert.Equal($"No {kind} at resource path \"Symbols/Gone\" ({Path.Combine(root, "Symbols/Gone" + extension)}).", missing.Message);
        Assert.Equal([missing.Message], told);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_fails_as_unusable_with_its_path(string kind, byte[] content, string reason)
    {
        var file = Path.Combine(root, "Symbols", "Broken" + (kind == "font" ? ".ttf" : ".png"));
        File.WriteAllBytes(file, content);

        var damaged = Assert.Throws<MissingResourceException>(() => Load(kind, "Symbols/Broken"));

        Assert.Equal("Symbols/Broken", damaged.ResourcePath);
        Assert.StartsWith($"The {kind} at resource path \"Symbols/Broken\" ({file}) {reason}", damaged.Message);
        Assert.Equal([damaged.Message], told);
    }

    [Fact]
    public void The_game_font_passes_the_check_that_a_damaged_one_fails()
    {
        ResourceLoader.Store = new FolderResourceStore(FolderResourceStore.DefaultRoot);

        Assert.NotNull(ResourceLoader.LoadFont("Fonts/good times rg"));
        Assert.Empty(told);
    }

    private static object Load(string kind, string path) => kind switch
    {
        "sprite" => ResourceLoader.LoadSprite(path),
        "font" => ResourceLoader.LoadFont(path),
        _ => ResourceLoader.LoadAudioClip(path),
    };
}
