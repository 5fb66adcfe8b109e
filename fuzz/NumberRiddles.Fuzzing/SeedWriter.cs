/*
 * Builds the starting corpus by letting the game save its own files. Write fills one subfolder per
 * fuzz target: progress from headless games of 1, 3 and 12 levels, preferences through the static
 * Preferences, which stays pointed at the seed file afterwards.
 */
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;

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

        foreach (var levels in new[] { 1, 3, 12 })
        {
            using var game = new HeadlessGame(seed: 8, registerScreens: false);
            for (var index = 0; index < levels; index++)
            {
                // Called for its effect on the progress file copied below; the result is not
                // needed.
                RiddleOrderManager.GetRiddleContext(index);
            }

            File.Copy(game.ProgressFile, Path.Combine(progress, $"levels-{levels}.json"), overwrite: true);
        }

        var preferencesFile = Path.Combine(preferences, "preferences.json");
        // Keeps values of an earlier run out of the seed; a missing file is no error here.
        File.Delete(preferencesFile);
        Preferences.UseFile(preferencesFile);
        Preferences.SetString(PreferenceKeys.Sound, "True");
        Preferences.SetString(PreferenceKeys.WindowBounds, "120,80,540,960");
    }
}
