using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Fuzzing;

/// <summary>Writes files the game itself saved, so the fuzzer starts from the real structure instead of guessing JSON.</summary>
internal static class SeedWriter
{
    public static void Write(string folder)
    {
        var progress = Path.Combine(folder, "progress");
        var preferences = Path.Combine(folder, "preferences");
        Directory.CreateDirectory(progress);
        Directory.CreateDirectory(preferences);

        RandomSource.Seed(8);
        foreach (var levels in new[] { 1, 3, 12 })
        {
            var data = FuzzTargets.NewWorkFolder("seeds");
            FuzzTargets.EmptyFolder(data);
            FileOperation.ResetForTests(data);
            for (var index = 0; index < levels; index++)
            {
                RiddleOrderManager.GetRiddleContext(index);
            }

            File.Copy(Path.Combine(data, "r.dat"), Path.Combine(progress, $"levels-{levels}.json"), overwrite: true);
            Directory.Delete(data, recursive: true);
        }

        var preferencesFile = Path.Combine(preferences, "preferences.json");
        File.Delete(preferencesFile);
        Preferences.UseFile(preferencesFile);
        Preferences.SetString("soundKey", "True");
        Preferences.SetString("window", "120,80,540,960");
    }
}
