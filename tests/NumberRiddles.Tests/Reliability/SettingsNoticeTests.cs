/*
 * Writes broken settings into the fixture's preferences file, then opens the menu twice: the first
 * opening must show one dialog naming the file, the second none.
 */
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Managers;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Reliability;

/// <summary>Damaged settings are not reset silently: the player is told once, in a dialog, like damaged progress.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class SettingsNoticeTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void DamagedSettingsAreShownOnceAndTheDefaultsApply()
    {
        var file = Preferences.FilePath!;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The text stops inside a string value, so it cannot be parsed as JSON.
        File.WriteAllText(file, """{"soundKey": "Fal""");
        Preferences.UseFile(file);

        game.OpenMenu();
        game.Host.Step();

        var dialogs = ScreenObject.FindComponent<DialogManager>()!;
        Assert.Equal(1, dialogs.ModalCount);
        Assert.Contains($"Yoursettingsin{file}couldnotberead", ShownText(), StringComparison.Ordinal);
        // True is the default, although the broken text began to spell the opposite.
        Assert.True(AudioManager.Sound);

        game.Host.Click("CloseButton");
        game.OpenMenu();
        game.Host.Step();
        Assert.Equal(0, ScreenObject.FindComponent<DialogManager>()!.ModalCount);
    }

    /// <summary>
    /// Spaces and line breaks are removed because a label may wrap its text anywhere; the expected
    /// message is written without them for the same reason.
    /// </summary>
    private static string ShownText() => string.Concat(
        ScreenObject.FindComponents<TextLabel>().Select(label => label.Text.Replace("\n", "").Replace(" ", "")));
}
