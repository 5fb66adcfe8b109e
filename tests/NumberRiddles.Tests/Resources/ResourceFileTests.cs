using StbImageSharp;

namespace NumberRiddles.Tests.Resources;

/// <summary>
/// The sprites and sounds the game loads by resource path are committed files in a form the
/// loaders take: PNGs that decode, plain 16-bit PCM WAVs with only the fmt and data chunks.
/// </summary>
public sealed class ResourceFileTests
{
    public static TheoryData<string, string> LoadedResources => new()
    {
        { "Symbols/Borders/NumberBorder", ".png" },
        { "Symbols/Borders/HiddenNumber", ".png" },
        { "Symbols/Borders/PressedUiButton", ".png" },
        { "Symbols/Borders/UiButton", ".png" },
        { "Symbols/Borders/Triagle", ".png" },
        { "Symbols/Borders/SquereAngeled", ".png" },
        { "Symbols/Borders/HiddenSquereAngeled", ".png" },
        { "Symbols/Borders/Arrow", ".png" },
        { "Audio/Click", ".wav" },
        { "Audio/Success", ".wav" },
        { "Audio/Fail", ".wav" },
    };

    public static TheoryData<string> Pictures => new(
        Directory.EnumerateFiles(GameResources.Root, "*.png", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(GameResources.Root, path))
            .Order(StringComparer.Ordinal));

    public static TheoryData<string> Sounds => new(
        Directory.EnumerateFiles(GameResources.Root, "*.wav", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(GameResources.Root, path))
            .Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(LoadedResources))]
    public void Every_loaded_resource_path_has_its_file(string resourcePath, string extension)
    {
        Assert.True(
            File.Exists(GameResources.PathOf(resourcePath, extension)),
            $"'{resourcePath}' has no {extension} file below {GameResources.Root}.");
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_png_decodes(string relativePath)
    {
        var image = Decode(Path.Combine(GameResources.Root, relativePath));

        Assert.InRange(image.Width, 1, 4096);
        Assert.InRange(image.Height, 1, 4096);
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_wav_is_plain_16_bit_pcm_mono(string relativePath)
    {
        var wave = WaveFile.Read(Path.Combine(GameResources.Root, relativePath));

        Assert.Equal(["fmt ", "data"], wave.Chunks);
        Assert.Equal(1, wave.FormatTag);
        Assert.Equal(1, wave.Channels);
        Assert.Equal(16, wave.BitsPerSample);
        Assert.Equal(44100, wave.SampleRate);
        Assert.True(wave.DataBytes > 0 && wave.DataBytes % 2 == 0, $"'{relativePath}' has {wave.DataBytes} data bytes.");
    }

    [Fact]
    public void Key_sprites_at_rest_and_pressed_have_one_size()
    {
        // The pressed look swaps the sprite in place; a different size would make the key jump.
        var rest = Decode(GameResources.PathOf("Symbols/Borders/UiButton", ".png"));
        var pressed = Decode(GameResources.PathOf("Symbols/Borders/PressedUiButton", ".png"));

        Assert.Equal((rest.Width, rest.Height), (pressed.Width, pressed.Height));
    }

    // The decoder the window uses; it throws for a file it cannot decode whole.
    private static ImageResult Decode(string path) => ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
}
