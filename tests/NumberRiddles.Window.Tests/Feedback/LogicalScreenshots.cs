using System.Text.RegularExpressions;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Feedback;

/// <summary>
/// Screenshots of the logical screen at its own resolution (1080 × 1920, 720 × 1280), taken by the game itself with
/// F12 at the moment it gets the key, and kept as "screenshots/<c>name</c>.png" beside the test assembly.
/// </summary>
internal static partial class LogicalScreenshots
{
    /// <summary>
    /// Presses <paramref name="keysFirst"/> and then F12 in one go, waits for the game to say where it saved the
    /// picture, keeps it under <paramref name="name"/> and returns it. Keys pressed in the same go reach the game
    /// together, so a short effect they start is still on the picture however slow the machine.
    /// </summary>
    public static Pixels Keep(RunningGame game, string name, params string[] keysFirst)
    {
        var before = Saved().Matches(game.Output).Count;
        game.PressKey([.. keysFirst, "F12"]);
        game.Eventually(() => Saved().Matches(game.Output).Count > before, $"the game to save the screenshot \"{name}\"");
        var path = Saved().Matches(game.Output)[before].Groups[1].Value.Trim();
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var kept = Path.Combine(folder, name + ".png");
        File.Copy(path, kept, overwrite: true);
        return Pixels.Load(kept);
    }

    [GeneratedRegex("Screenshot saved to (.+)")]
    private static partial Regex Saved();
}
