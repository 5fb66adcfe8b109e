using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Tests.Progress;
using Xunit.Abstractions;

using StoredLevels = NumberRiddles.Tests.Progress.Levels;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// Every damaged file of the corpus is refused with the player's message, kept aside byte for byte, and leaves
/// the game playing with empty progress or default settings. Each family holds many files; a failure names the one.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class DamagedFileCorpusTests(ITestOutputHelper output)
{
    public static TheoryData<string> ProgressFamilies => [.. DamagedProgressCorpus.Families];

    public static TheoryData<string> PreferencesFamilies => [.. DamagedPreferencesCorpus.Families];

    [Theory]
    [MemberData(nameof(ProgressFamilies))]
    public void Every_damaged_progress_file_is_kept_aside_whole_with_the_message(string family)
    {
        using var directory = new ProgressDirectory();
        DamagedProgressCorpus.SaveSoundLevels();
        var sound = File.ReadAllBytes(directory.RiddleFile);

        var count = 0;
        foreach (var (name, bytes) in DamagedProgressCorpus.Make(family, sound))
        {
            count++;
            foreach (var file in Directory.GetFiles(directory.Path))
            {
                File.Delete(file);
            }

            File.WriteAllBytes(directory.RiddleFile, bytes);
            directory.Restart();
            var files = ProgressDirectory.Files;

            var loaded = files.LoadRiddles().Count;
            Assert.True(files.Status.TryTake(out var notice), $"{name}: read as {loaded} levels without a notice");
            var keptAs = Assert.Single(directory.KeptAside);
            Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(keptAs)), $"{name}: the kept file differs");
            Assert.Equal(0, loaded);
            Assert.Equal(ProgressNoticeKind.KeptAside, notice.Kind);
            Assert.Equal($"Your saved progress could not be read; it was kept as {keptAs}.", notice.Message);
            Assert.Contains(directory.RiddleFile, notice.Reason);
            Assert.False(File.Exists(directory.RiddleFile), name);
        }

        output.WriteLine($"{count} damaged progress files");

        // After all that, play goes on and is saved.
        ProgressDirectory.Files.SaveRiddle(StoredLevels.Sequence(0));
        directory.Restart();
        Assert.Single(ProgressDirectory.Files.LoadRiddles());
    }

    [Theory]
    [MemberData(nameof(PreferencesFamilies))]
    public void Every_damaged_preferences_file_is_set_aside_whole_with_the_message(string family)
    {
        using var host = new HeadlessHost();
        var file = Path.Combine(host.TemporaryFolder, "prefs", "preferences.json");
        Preferences.UseFile(file);
        Preferences.SetString("soundKey", "False");
        Preferences.SetString("window", "10,20,540,960");
        var sound = File.ReadAllBytes(file);

        var count = 0;
        foreach (var (name, bytes) in DamagedPreferencesCorpus.Make(family, sound))
        {
            count++;
            File.Delete(file + ".damaged");
            File.WriteAllBytes(file, bytes);
            Preferences.UseFile(file);

            var problem = Preferences.ReadProblem;
            Assert.True(problem is not null, $"{name}: read without a problem");
            Assert.Equal(string.Empty, Preferences.GetString("soundKey"));
            Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(file + ".damaged")), $"{name}: the kept file differs");
            Assert.True((PreferenceProblemKind.KeptAside, file, file + ".damaged") == (problem.Kind, problem.Path, problem.KeptAs), $"{name}: {problem}");
            Assert.False(string.IsNullOrWhiteSpace(problem.Reason), name);
            Assert.False(File.Exists(file), name);
        }

        output.WriteLine($"{count} damaged preferences files");
        Assert.True(Preferences.SetString("soundKey", "True"));
        Preferences.UseFile(file);
        Assert.Equal("True", Preferences.GetString("soundKey"));
        Assert.Null(Preferences.ReadProblem);
    }

    [Fact]
    public void A_second_damaged_preferences_file_is_kept_beside_the_first_not_over_it()
    {
        using var host = new HeadlessHost();
        var file = Path.Combine(host.TemporaryFolder, "preferences.json");
        File.WriteAllText(file, "{ first");
        Preferences.UseFile(file);
        Assert.NotNull(Preferences.ReadProblem);

        File.WriteAllText(file, "{ second");
        Preferences.UseFile(file);

        Assert.Equal(file + ".damaged-2", Preferences.ReadProblem?.KeptAs);
        Assert.Equal("{ first", File.ReadAllText(file + ".damaged"));
        Assert.Equal("{ second", File.ReadAllText(file + ".damaged-2"));
    }
}
