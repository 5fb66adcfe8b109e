/*
 * Puts damaged or special files into a temporary resource folder, or leaves them out, then loads
 * them through ResourceLoader and compares the reports with the expected text. The constructor
 * points the loader at that folder and collects reported messages in told. Most tests prepare a
 * path from FileOf and pass the expected message to Outcome, which loads by kind and checks for a
 * placeholder or an exception. The loader's store and the report event are static, so the class
 * belongs to the shared-state collection.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// A missing, damaged or special resource file is told once with its path and file: a sprite becomes a grey
/// placeholder, a font or a sound fails for its caller to handle. No file is opened that could block or never end.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class DamagedResourceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string root;
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty and holds that
    /// case's reports in the order they were raised.
    /// </summary>
    private readonly List<string> told = [];

    public DamagedResourceTests()
    {
        root = Path.Combine(host.TemporaryFolder, "resources");
        // File.WriteAllBytes does not create folders, so Symbols must exist before a test writes
        // into it. Fonts is left out because one test puts a plain file under that name.
        Directory.CreateDirectory(Path.Combine(root, "Symbols"));
        ResourceLoader.Store = new FolderResourceStore(root);
        ResourceProblems.Reported += told.Add;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each row gives the kind, the file's bytes and the start of the expected reason. In the cmap
    /// row the record holds offset 0x1000 and length 0x1000, so the table would end at byte 8192 of
    /// a 28-byte file. In the last row the chunk size 0xFFFFFFFF reads as 4294967295, with four
    /// bytes after it.
    /// </summary>
    public static TheoryData<string, byte[], string> Damages => new()
    {
        { "sprite", [], "is damaged: empty, or not a regular file" },
        { "sprite", [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0], "is damaged: not a PNG file" },
        { "sprite", "GIF89a and more bytes than a header"u8.ToArray(), "is damaged: not a PNG file" },
        { "font", [], "is damaged: empty, or not a regular file" },
        { "font", [.. Enumerable.Repeat((byte)0x5A, 400)], "is damaged: not a TrueType font" },
        // A font whose tables point past its end: the rasterizer would read beyond the file and end the process.
        { "font", [0, 1, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, .. "cmap"u8, 0, 0, 0, 0, 0, 0, 0x10, 0, 0, 0, 0x10, 0], "is damaged: not a TrueType font (table 0 runs past" },
        { "audio clip", [], "is damaged: empty, or not a regular file" },
        { "audio clip", "OggS and then some bytes"u8.ToArray(), "is damaged: not a WAV file" },
        // A data chunk that claims 4 GB: the decoder would fail with a text over several lines.
        { "audio clip", [.. "RIFF"u8, 36, 0, 0, 0, .. "WAVE"u8, .. "data"u8, 0xFF, 0xFF, 0xFF, 0xFF, 1, 2, 3, 4], "is damaged: its \"data\" chunk claims 4294967295 bytes where the file holds 4 more" },
    };

    /// <summary>Files that are not plain files: opening a pipe blocks until a writer comes, a device never ends.</summary>
    public static TheoryData<string, string> SpecialFiles => new()
    {
        { "sprite", "pipe" },
        { "sprite", "link to /dev/zero" },
        { "sprite", "folder" },
        { "sprite", "too large" },
        { "audio clip", "pipe" },
        { "audio clip", "link to /dev/zero" },
        { "font", "pipe" },
    };

    [Theory]
    [InlineData("sprite", ".png")]
    [InlineData("font", ".ttf")]
    [InlineData("audio clip", ".wav")]
    public void A_missing_file_is_told_with_the_resource_path_and_the_file_once(string kind, string extension)
    {
        var message = $"No {kind} at resource path \"Symbols/Gone\" ({Path.Combine(root, "Symbols/Gone" + extension)}).";

        Outcome(kind, "Symbols/Gone", message);
        // The second load must give the same placeholder or exception again, yet add nothing to
        // told.
        Outcome(kind, "Symbols/Gone", message);

        Assert.Equal([message], told);
    }

    [Fact]
    public void A_missing_file_below_a_folder_that_is_a_file_or_missing_names_that_folder()
    {
        File.WriteAllText(Path.Combine(root, "Fonts"), "a file where the fonts' folder should be");
        // The first load runs against a root that does not exist, the second against one where
        // Fonts is a file. The expected messages below follow that order.
        ResourceLoader.Store = new FolderResourceStore(Path.Combine(host.TemporaryFolder, "no-such-resources"));
        Assert.Throws<MissingResourceException>(() => ResourceLoader.LoadFont("Fonts/Gone"));
        ResourceLoader.Store = new FolderResourceStore(root);
        Assert.Throws<MissingResourceException>(() => ResourceLoader.LoadFont("Fonts/Lost"));

        Assert.Equal(
            [
                $"No font at resource path \"Fonts/Gone\" ({Path.Combine(host.TemporaryFolder, "no-such-resources", "Fonts/Gone.ttf")}): the folder '{Path.Combine(host.TemporaryFolder, "no-such-resources")}' does not exist.",
                $"No font at resource path \"Fonts/Lost\" ({Path.Combine(root, "Fonts/Lost.ttf")}): '{Path.Combine(root, "Fonts")}' is a file, not a folder.",
            ],
            told);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_told_as_unusable_with_its_path(string kind, byte[] content, string reason)
    {
        var file = FileOf(kind, "Symbols/Broken");
        File.WriteAllBytes(file, content);

        Outcome(kind, "Symbols/Broken", $"The {kind} at resource path \"Symbols/Broken\" ({file}) {reason}");

        Assert.Single(told);
    }

    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public async Task A_special_file_is_damaged_and_never_read(string kind, string special)
    {
        var file = FileOf(kind, "Symbols/Special");
        var expected = $"The {kind} at resource path \"Symbols/Special\" ({file}) is damaged: ";
        switch (special)
        {
            case "pipe":
                MakePipe(file);
                expected += "empty, or not a regular file";
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(file, "/dev/zero");
                expected += "empty, or not a regular file";
                break;
            case "folder":
                Directory.CreateDirectory(file);
                // The expected text is replaced, not extended: a folder at the file's path counts
                // as a missing file, not a damaged one.
                expected = $"No {kind} at resource path \"Symbols/Special\" ({file}).";
                break;
            default:
                using (var large = File.Create(file))
                {
                    // One byte over the limit is the smallest size that must be refused. Setting
                    // the length avoids writing that much content.
                    large.SetLength(ResourceLoader.MaximumSpriteBytes + 1L);
                }

                // Shifting right by 20 divides by 1,048,576, which turns the byte limit into the
                // MiB shown in the message.
                expected += $"larger than {ResourceLoader.MaximumSpriteBytes >> 20} MiB";
                break;
        }

        // A blocked open would never return: the load runs aside and must end well before the wait does.
        var load = Task.Run(() => Outcome(kind, "Symbols/Special", expected));
        Assert.True(await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(20))) == load, $"Loading the {special} as a {kind} did not end.");
        // WhenAny does not throw when the load fails, so awaiting it here brings out a failed
        // assertion from Outcome.
        await load;
        Assert.Single(told);
    }

    [Fact]
    public void The_game_font_passes_the_check_that_a_damaged_one_fails()
    {
        // The temporary root holds no fonts, so the store is switched to the game's own resources.
        // This guards against a check so strict that it refuses a sound font.
        ResourceLoader.Store = new FolderResourceStore(FolderResourceStore.DefaultRoot);

        Assert.NotNull(ResourceLoader.LoadFont("Fonts/good times rg"));
        Assert.Empty(told);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20260105)]
    public void A_font_whose_outlines_are_garbage_is_damaged_though_its_tables_are_sound(int seed)
    {
        var data = File.ReadAllBytes(Path.Combine(FolderResourceStore.DefaultRoot, "Fonts", "good times rg.ttf"));
        var (offset, length) = Table(data, "glyf");
        // The span is a view of data, so overwriting it changes the bytes saved below, while the
        // table directory keeps its offsets and lengths.
        var outlines = data.AsSpan(offset, length);
        if (seed == 0)
        {
            outlines.Clear();
        }
        else
        {
            new Random(seed).NextBytes(outlines);
        }

        File.WriteAllBytes(FileOf("font", "Symbols/Garbled"), data);

        // The expected text stops before the reason, so zeroed and random outlines may be refused
        // with different wording.
        Outcome("font", "Symbols/Garbled", $"The font at resource path \"Symbols/Garbled\" ({FileOf("font", "Symbols/Garbled")}) is damaged: ");
        Assert.Single(told);
    }

    [Fact]
    public void A_message_with_control_characters_is_told_as_one_readable_line()
    {
        ResourceProblems.Report("Symbols/Nul", "bad bytes \0\0 and a\nbreak");

        Assert.Equal(["bad bytes \\u0000\\u0000 and a\\u000Abreak"], told);
    }

    private string FileOf(string kind, string path) =>
        Path.Combine(root, path + kind switch { "font" => ".ttf", "sprite" => ".png", _ => ".wav" });

    // A sprite falls back to a placeholder; the other kinds fail with the message that was told.
    private void Outcome(string kind, string path, string message)
    {
        if (kind == "sprite")
        {
            var sprite = ResourceLoader.LoadSprite(path);
            Assert.True(sprite.IsPlaceholder);
            Assert.Equal(path, sprite.Path);
            // Only the start is compared, so callers may leave out the end of a message. Single
            // also fails if a repeated load reports again.
            Assert.StartsWith(message, Assert.Single(told));
            return;
        }

        // The cast to object gives both branches of the conditional a common type.
        var failure = Assert.Throws<MissingResourceException>(() => _ = kind == "font" ? ResourceLoader.LoadFont(path) : (object)ResourceLoader.LoadAudioClip(path));
        Assert.Equal(path, failure.ResourcePath);
        Assert.StartsWith(message, failure.Message);
    }

    // The offset and length of a table, from the font's table directory.
    private static (int Offset, int Length) Table(byte[] font, string tag)
    {
        // TrueType numbers are big-endian, and the table count follows the four-byte version.
        var tables = System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var table = 0; table < tables; table++)
        {
            // Records of 16 bytes follow the 12-byte header, so the second one starts at byte 28.
            var record = font.AsSpan(12 + (table * 16));
            if (record[..4].SequenceEqual(System.Text.Encoding.ASCII.GetBytes(tag)))
            {
                // Within a record the tag is at 0, the checksum at 4, the offset from the start of
                // the file at 8 and the length at 12.
                return ((int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(record[8..]), (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            }
        }

        throw new InvalidDataException($"The font has no {tag} table.");
    }

    private static void MakePipe(string file)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [file]);
        mkfifo.WaitForExit();
        // Without this check, a failed mkfifo would show up later as a confusing missing-file
        // message.
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
