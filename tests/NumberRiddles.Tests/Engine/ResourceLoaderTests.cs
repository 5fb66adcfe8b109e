/*
 * Loads fonts, sprites, templates and audio clips through the static resource loader and checks
 * caching, errors and the order in which a template comes to life. Tests that need their own
 * resources write them to the host's temporary folder and make that folder the loader's store
 * before loading. The log collects component events, so that their order can be compared as one
 * list.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class ResourceLoaderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_resource_is_loaded_once_and_cached()
    {
        Assert.Same(ResourceLoader.LoadFont("Fonts/good times rg"), ResourceLoader.LoadFont("Fonts/good times rg"));
    }

    /// <summary>
    /// Paths are given without an extension, so the font's path with ".ttf" added counts as missing
    /// although the font itself loads.
    /// </summary>
    [Theory]
    [InlineData("Symbols/Borders/Nothing")]
    [InlineData("Fonts/good times rg.ttf")]
    public void A_missing_resource_names_its_path(string path)
    {
        var error = Assert.Throws<MissingResourceException>(() => ResourceLoader.LoadFont(path));

        Assert.Equal(path, error.ResourcePath);
        Assert.Contains($"\"{path}\"", error.Message);
    }

    /// <summary>
    /// The cases are an empty path, a rooted one, steps to the parent at the start and after a
    /// folder, the same with backslashes, and a drive letter. Assert.Throws wants exactly
    /// ArgumentException, so a path that was looked up and merely not found would not pass.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData("../secret")]
    [InlineData("Riddles/../../secret")]
    [InlineData("Riddles\\..\\secret")]
    [InlineData("C:/Windows/win")]
    public void Paths_that_leave_the_resources_are_refused(string path)
    {
        var error = Assert.Throws<ArgumentException>(() => ResourceLoader.LoadSprite(path));

        Assert.Contains($"\"{path}\"", error.Message);
    }

    [Fact]
    public void A_sprite_knows_its_own_pixel_size()
    {
        var folder = Path.Combine(host.TemporaryFolder, "res");
        Directory.CreateDirectory(Path.Combine(folder, "Symbols"));
        File.WriteAllBytes(Path.Combine(folder, "Symbols", "Wide.png"), Png(200, 100));
        // Three bytes are too few for an image header, which makes this file exist but be
        // unreadable.
        File.WriteAllBytes(Path.Combine(folder, "Symbols", "Broken.png"), [1, 2, 3]);
        ResourceLoader.Store = new FolderResourceStore(folder);

        var sprite = ResourceLoader.LoadSprite("Symbols/Wide");

        Assert.Equal((200, 100), (sprite.Width, sprite.Height));
        var broken = ResourceLoader.LoadSprite("Symbols/Broken");
        // An unreadable picture gives a 1 by 1 placeholder instead of an exception, unlike a
        // missing font.
        Assert.Equal((1, 1, true), (broken.Width, broken.Height, broken.IsPlaceholder));
    }

    [Fact]
    public void A_template_builds_a_fresh_tree_and_creates_its_components_after_the_whole_tree_exists()
    {
        ResourceLoader.RegisterTemplate("Prefabs/DialogWindow", () =>
        {
            var root = new ScreenObject("Window");
            // The component is added before the title exists. Its creation hook finds the title
            // only if creation waits until the builder has returned the whole tree.
            root.AddComponent(new HookRecorder("window", log) { OnCreated = () => log.Add($"title found: {ScreenObject.Find("Title") is not null}") });
            var title = new ScreenObject("Title");
            title.SetParent(root);
            return root;
        });

        var first = ResourceLoader.LoadTemplate("Prefabs/DialogWindow").Instantiate();
        var second = ResourceLoader.LoadTemplate("Prefabs/DialogWindow").Instantiate();
        host.Step();

        Assert.NotSame(first, second);
        // Creation runs within each Instantiate call, so the first window's two entries precede
        // the second's. Activation waits for the frame, so both entries come last.
        Assert.Equal(["window:created", "title found: True", "window:created", "title found: True", "window:activated", "window:activated"], log);
        Assert.Throws<MissingResourceException>(() => ResourceLoader.LoadTemplate("Prefabs/AdsWindow"));
    }

    [Fact]
    public void An_audio_source_plays_its_clip_through_the_host()
    {
        var folder = Path.Combine(host.TemporaryFolder, "res");
        Directory.CreateDirectory(Path.Combine(folder, "Audio"));
        // The loader checks the chunks; the host here plays nothing, so a WAV of no samples will do.
        File.WriteAllBytes(Path.Combine(folder, "Audio", "Click.wav"), [.. "RIFF"u8, 36, 0, 0, 0, .. "WAVE"u8, .. "fmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 0x44, 0xAC, 0, 0, 0x88, 0x58, 1, 0, 2, 0, 16, 0, .. "data"u8, 0, 0, 0, 0]);
        ResourceLoader.Store = new FolderResourceStore(folder);
        var source = new ScreenObject("Sound").AddComponent(new AudioSource { Clip = ResourceLoader.LoadAudioClip("Audio/Click") });

        // Playing twice must be recorded twice: a second Play is not swallowed while the same clip
        // has just started.
        source.Play();
        source.Play();

        Assert.Equal(["Audio/Click", "Audio/Click"], host.Sounds.Played);
    }

    /// <summary>
    /// Builds only the beginning of a PNG, up to its header fields and without pixel data, which is
    /// enough for reading the size. Width comes before height, each as four bytes with the highest
    /// first, as the format demands: 200 becomes 0, 0, 0, 200.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        byte[] header = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];
        var size = new byte[8];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(size, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(size.AsSpan(4), height);
        return [.. header, .. size, 8, 6, 0, 0, 0];
    }
}
