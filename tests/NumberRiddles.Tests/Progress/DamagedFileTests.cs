/*
 * Checks how stored progress is loaded when its file has been damaged, padded or given a byte
 * order mark. Each test first writes the same sound file of four levels and removes the backup,
 * then changes the bytes on disk, restarts the game's file layer and loads or clears. The outcome
 * is read from three places: the loaded levels, the files kept aside and the pending notices. The
 * static Files is shared state, which is why the class belongs to the shared collection.
 */
using System.Text;
using System.Text.Json.Nodes;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Progress;

/// <summary>A progress file that cannot be used is kept aside untouched, and the game goes on with empty progress.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class DamagedFileTests : IDisposable
{
    /// <summary>
    /// Each entry turns the sound JSON into one damaged variant, and its key names the test case.
    /// The edits rely on the level positions of the sound file: 0 and 2 are sequences, 1 is the
    /// picture and 3 the equation, so "picture 29" must touch position 1. Most entries leave valid
    /// JSON with a wrong value, type or field. The last two work on the text because a JsonObject
    /// cannot hold the same name twice; the replacement of HasHelp also needs the JSON to be
    /// written without spaces.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> damages = new()
    {
        ["empty"] = _ => string.Empty,
        ["truncated"] = json => json[..(json.Length / 2)],
        ["garbage"] = _ => "\u0001\u00ffPK\u0003\u0004 not progress",
        ["null"] = _ => "null",
        ["array instead of container"] = _ => "[]",
        ["list as text"] = json => Edit(json, root => root["RiddleContexts"] = "three"),
        ["answer as text"] = json => Edit(json, root => Riddle(root, 0)["Answer"] = "eight"),
        ["family by name"] = json => Edit(json, root => Context(root, 0)["RiddleType"] = "Sequence"),
        ["flag as number"] = json => Edit(json, root => Context(root, 0)["HasHelp"] = 1),
        ["answer beyond 32 bits"] = json => Edit(json, root => Riddle(root, 0)["Answer"] = 99_999_999_999L),
        ["null riddle"] = json => Edit(json, root => Context(root, 0)["Riddle"] = null),
        ["null numbers"] = json => Edit(json, root => Riddle(root, 0)["Numbers"] = null),
        ["null entry"] = json => Edit(json, root => root["RiddleContexts"]![1] = null),
        ["field missing"] = json => Edit(json, root => Context(root, 0).Remove("HasHelp")),
        ["version missing"] = json => Edit(json, root => root.Remove("FormatVersion")),
        ["unknown field"] = json => Edit(json, root => Riddle(root, 0)["Hint"] = "none"),
        ["future version"] = json => Edit(json, root => root["FormatVersion"] = 2),
        ["unknown family"] = json => Edit(json, root => Context(root, 0)["RiddleType"] = 42),
        ["rule past its family"] = json => Edit(json, root => Context(root, 0)["RiddleIndex"] = 8),
        ["negative rule"] = json => Edit(json, root => Context(root, 2)["RiddleIndex"] = -1),
        ["picture 29"] = json => Edit(json, root => Context(root, 1)["RiddleIndex"] = 29),
        ["picture -1"] = json => Edit(json, root => Context(root, 1)["RiddleIndex"] = -1),
        ["another picture's path"] = json => Edit(json, root => Riddle(root, 1)["ImagePath"] = "Riddles/Single/6"),
        ["picture path elsewhere"] = json => Edit(json, root => Riddle(root, 1)["ImagePath"] = "../../secret"),
        ["picture with numbers"] = json => Edit(json, root => Riddle(root, 1)["Numbers"] = new JsonArray(1, 2)),
        ["sequence one number short"] = json => Edit(json, root => Riddle(root, 0)["Numbers"]!.AsArray().RemoveAt(0)),
        ["index not its position"] = json => Edit(json, root => Riddle(root, 2)["Index"] = 3),
        ["equation of 100,000 characters"] = json => Edit(json, root => Riddle(root, 3)["Text"] = string.Concat(Enumerable.Repeat("1 - X = 0 ", 10_000))),
        ["equation with a letter"] = json => Edit(json, root => Riddle(root, 3)["Text"] = "15 - Y = 8"),
        ["equation with a line break"] = json => Edit(json, root => Riddle(root, 3)["Text"] = "15 - X\n= 8"),

        // The reader would keep the last of the two, and the next save would write the empty list over the real one.
        ["list written twice, the last empty"] = json => json[..json.LastIndexOf('}')] + ",\"RiddleContexts\":[]}",
        ["field written twice"] = json => json.Replace("\"HasHelp\":false", "\"HasHelp\":false,\"HasHelp\":true", StringComparison.Ordinal),
    };

    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each case gets its own
    /// directory object, disposed afterwards.
    /// </summary>
    private readonly ProgressDirectory directory = new();

    /// <summary>
    /// Only the names are handed to the theory; the test looks up the function itself.
    /// </summary>
    public static TheoryData<string> Damages => [.. damages.Keys];

    public void Dispose() => directory.Dispose();

    /// <summary>
    /// The control for the damage cases: if the undamaged file did not load, their empty results
    /// would prove nothing about the damage.
    /// </summary>
    [Fact]
    public void TheSoundFileThatTheDamagesStartFromLoads()
    {
        WriteSoundFileWithoutBackup();
        directory.Restart();

        Assert.Equal(4, ProgressDirectory.Files.LoadRiddles().Count);
        Assert.False(ProgressDirectory.Files.Status.HasPending);
    }

    [Fact]
    public void AByteOrderMarkBeforeSoundProgressIsRead()
    {
        var json = WriteSoundFileWithoutBackup();
        // ReadAllText drops a byte order mark, so the text holds none and exactly one is put in
        // front here.
        File.WriteAllBytes(directory.RiddleFile, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(json)]);
        directory.Restart();

        Assert.Equal(4, ProgressDirectory.Files.LoadRiddles().Count);
        Assert.False(ProgressDirectory.Files.Status.HasPending);
        Assert.Empty(directory.KeptAside);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsKeptAsideAndTheGameStartsEmpty(string damage)
    {
        // Kept as bytes, so that the later comparison also notices a change of encoding or line
        // ending.
        var bytes = Encoding.UTF8.GetBytes(damages[damage](WriteSoundFileWithoutBackup()));
        File.WriteAllBytes(directory.RiddleFile, bytes);
        directory.Restart();

        // Loading is what moves the file aside, so it has to come before the checks on the
        // directory and the notice.
        Assert.Empty(ProgressDirectory.Files.LoadRiddles());

        var keptAs = Assert.Single(directory.KeptAside);
        Assert.Equal(bytes, File.ReadAllBytes(keptAs));
        Assert.False(File.Exists(directory.RiddleFile));
        var notice = TakeOnlyNotice();
        Assert.Equal(ProgressNoticeKind.KeptAside, notice.Kind);
        Assert.Equal($"Your saved progress could not be read; it was kept as {keptAs}.", notice.Message);
        Assert.Equal([keptAs], notice.KeptAs);
        // The reason names the file's usual path, while the message names the path it was kept
        // under.
        Assert.Contains(directory.RiddleFile, notice.Reason);

        // Play goes on, and the damaged file is never the one written over.
        ProgressDirectory.Files.SaveRiddle(Levels.Sequence(0));
        Assert.Equal(bytes, File.ReadAllBytes(keptAs));
        directory.Restart();
        // Exactly one level: the new save is there after a restart, and none of the four damaged
        // ones has come back.
        Assert.Single(ProgressDirectory.Files.LoadRiddles());
    }

    [Fact]
    public void AFileOverTheSizeCapIsKeptAsideEvenWhenItsContentIsSound()
    {
        var json = WriteSoundFileWithoutBackup();
        // The block closes the stream before the restart; File.Open with only a mode shares the
        // file with nobody, so an open stream could block the load.
        using (var stream = File.Open(directory.RiddleFile, FileMode.Append))
        {
            var padding = new byte[1024 * 1024];
            padding.AsSpan().Fill((byte)' ');
            // JSON allows spaces after its end, so size is the only thing wrong with the file.
            // Writing stops at the first length over the cap: starting below 1 MiB, that takes 64
            // writes of 1 MiB.
            while (stream.Length <= FileOperation.MaxFileBytes)
            {
                stream.Write(padding);
            }
        }

        directory.Restart();

        Assert.Empty(ProgressDirectory.Files.LoadRiddles());
        var keptAs = Assert.Single(directory.KeptAside);
        // A prefix check, because the kept file also carries the padding.
        Assert.StartsWith(json, File.ReadAllText(keptAs), StringComparison.Ordinal);
        Assert.Equal($"'{directory.RiddleFile}' is larger than the 64 MiB allowed for it, so it is not read.", TakeOnlyNotice().Reason);
    }

    [Fact]
    public void ADamagedResetIsKeptAsideTooInsteadOfBecomingTheBackup()
    {
        WriteSoundFileWithoutBackup();
        File.WriteAllText(directory.RiddleFile, "{ broken");
        directory.Restart();

        // Cleared without a load first, so the reset itself has to notice that the file is broken.
        ProgressDirectory.Files.ClearRiddles();

        Assert.Equal("{ broken", File.ReadAllText(Assert.Single(directory.KeptAside)));
        Assert.False(File.Exists(directory.BackupFile));
        Assert.Empty(ProgressDirectory.Files.LoadRiddles());
    }

    /// <summary>
    /// Returns the live node within the tree, so assigning to it changes the root that Edit writes
    /// out.
    /// </summary>
    private static JsonObject Context(JsonNode root, int position) => root["RiddleContexts"]![position]!.AsObject();

    private static JsonObject Riddle(JsonNode root, int position) => Context(root, position)["Riddle"]!.AsObject();

    private static string Edit(string json, Action<JsonObject> edit)
    {
        var root = JsonNode.Parse(json)!.AsObject();
        edit(root);
        return root.ToJsonString();
    }

    private ProgressNotice TakeOnlyNotice()
    {
        // Taking a notice removes it, so the failing second call shows that there was exactly one.
        Assert.True(ProgressDirectory.Files.Status.TryTake(out var notice));
        Assert.False(ProgressDirectory.Files.Status.TryTake(out _));
        return notice;
    }

    /// <summary>Four levels (sequence 0, picture 5, sequence rule 2, equation rule 2) in r.dat, with no backup to fall back on.</summary>
    private string WriteSoundFileWithoutBackup()
    {
        // The levels are saved in the order 0 to 3 so that each index equals its position in the
        // list, a rule that the damage "index not its position" breaks.
        ProgressDirectory.Files.SaveRiddle(Levels.Sequence(0));
        ProgressDirectory.Files.SaveRiddle(Levels.Picture(1, 5));
        ProgressDirectory.Files.SaveRiddle(Levels.Sequence(2, 2));
        ProgressDirectory.Files.SaveRiddle(Levels.Make(3, RiddleType.Equition, 2));
        // Deleted after the last save, since an earlier deletion could be undone by the next save;
        // File.Delete accepts a file that is not there.
        File.Delete(directory.BackupFile);
        return File.ReadAllText(directory.RiddleFile);
    }
}
