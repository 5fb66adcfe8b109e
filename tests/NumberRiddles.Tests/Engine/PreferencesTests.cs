/*
 * Stores texts in a preferences file below the host's temporary folder and checks that they
 * survive reloading, damage and failed writes. The store is static, so the constructor points it
 * at a fresh path for each test. Calling UseFile again with the same path stands for a restart,
 * because values must then come from the disk.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string file;

    public PreferencesTests()
    {
        file = Path.Combine(host.TemporaryFolder, "prefs", "preferences.json");
        Preferences.UseFile(file);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_stored_text_survives_a_restart_and_leaves_no_temporary_file()
    {
        Preferences.SetString("soundKey", "False");

        Preferences.UseFile(file);

        Assert.Equal("False", Preferences.GetString("soundKey"));
        Assert.True(Preferences.HasKey("soundKey"));
        // The folder must hold just the preferences file, so any helper file used while saving has
        // to be gone by now.
        Assert.Equal(["preferences.json"], Directory.GetFiles(Path.GetDirectoryName(file)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_missing_key_gives_the_default()
    {
        Assert.Equal(string.Empty, Preferences.GetString("soundKey"));
        Assert.Equal("on", Preferences.GetString("soundKey", "on"));
        Assert.False(Preferences.HasKey("soundKey"));
    }

    /// <summary>
    /// The cases are JSON cut off in the middle, a root that is not an object, text that is not
    /// JSON, and a value that is not a string.
    /// </summary>
    [Theory]
    [InlineData("{\"soundKey\": \"Fal")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("{\"soundKey\": 5}")]
    public void A_damaged_file_means_defaults_and_is_set_aside_not_lost(string damaged)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, damaged);
        Preferences.UseFile(file);

        Assert.Equal(string.Empty, Preferences.GetString("soundKey"));
        // The unreadable content is kept word for word beside the file, under its name with
        // ".damaged" added.
        Assert.Equal(damaged, File.ReadAllText(file + ".damaged"));

        // The damaged file must not block later saves: a new value is written to the usual path
        // and read back.
        Preferences.SetString("soundKey", "True");
        Preferences.UseFile(file);
        Assert.Equal("True", Preferences.GetString("soundKey"));
    }

    [Fact]
    public void A_failed_save_keeps_the_value_for_this_run_and_reports_it()
    {
        // A folder below a regular file cannot be created, even by root.
        var blocker = Path.Combine(host.TemporaryFolder, "blocker");
        File.WriteAllText(blocker, "not a folder");
        Preferences.UseFile(Path.Combine(blocker, "preferences.json"));
        var problems = new List<PreferenceProblem>();
        Preferences.WriteFailed += problems.Add;

        // False tells the caller that the value isn't on disk, yet the next read still gives it
        // from memory.
        Assert.False(Preferences.SetString("soundKey", "False"));

        Assert.Equal("False", Preferences.GetString("soundKey"));
        Assert.Equal(PreferenceProblemKind.SaveFailed, Assert.Single(problems).Kind);
    }
}
