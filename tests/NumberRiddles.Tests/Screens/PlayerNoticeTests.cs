/*
 * Provokes failures of the progress file and the preferences file with real files on disk, then
 * reads the dialogs that result. Each test blocks or spoils a path, drives the game over it,
 * counts the open modals and searches the text of the labels. Both sides of a text comparison go
 * through space removal, because a dialog may wrap a long path.
 */
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Tests.Screens;

/// <summary>Problems with the saved progress and the settings reach the player once each, in a dialog.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class PlayerNoticeTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Searches again on each read, so it follows screen changes. Without a manager on the screen,
    /// the caller fails on the null.
    /// </summary>
    private static DialogManager Dialogs => ScreenObject.FindComponent<DialogManager>()!;

    /// <summary>The texts of the open windows, with the line breaks and spaces taken out so a broken path still matches.</summary>
    private static string ShownText() => string.Concat(
        ScreenObject.FindComponents<TextLabel>().Select(label => label.Text.Replace("\n", "").Replace(" ", "")));

    /// <summary>
    /// Takes out spaces only, so an expected text must not contain line breaks.
    /// </summary>
    private static string Squeezed(string text) => text.Replace(" ", "");

    [Fact]
    public void AnUnreadableProgressFileIsShownOnceAndTheGameStartsAfresh()
    {
        // The menu has not run yet, and writing the file would fail without its folder.
        Directory.CreateDirectory(DataDirectory.Path);
        File.WriteAllText(game.ProgressFile, "{ not progress");

        game.OpenMenu();
        game.Host.Step();

        Assert.Equal(1, Dialogs.ModalCount);
        Assert.Contains(Squeezed("Your saved progress could not be read; it was kept as " + DataDirectory.Path), ShownText(), StringComparison.Ordinal);

        game.Host.Click("CloseButton");
        Assert.Equal(0, Dialogs.ModalCount);
        game.Host.Click(Game.Screens.MainMenuLayout.PlayButtonName);
        game.Host.Step();

        // A second screen has loaded by now, and the notice must not return with it.
        Assert.Equal(0, Dialogs.ModalCount);
        Assert.Equal("Level 1", game.LevelLabel);
    }

    [Fact]
    public void AFailedSaveIsShown()
    {
        game.Play();
        // A file in the folder's place makes later saves fail. This must follow Play, which stores
        // level 1 in that folder.
        Directory.Delete(DataDirectory.Path, recursive: true);
        File.WriteAllText(DataDirectory.Path, "a file where the folder was");

        game.Type(game.Answer);
        game.Submit();

        Assert.Equal(1, Dialogs.ModalCount);
        Assert.Contains(Squeezed("Your progress could not be saved."), ShownText(), StringComparison.Ordinal);
        game.Host.Click("CloseButton");
        // The game moves on in memory although level 2 did not reach the disk.
        Assert.Equal("Level 2", game.LevelLabel);
    }

    [Fact]
    public void ASettingThatCannotBeSavedIsShown()
    {
        var blocked = Path.Combine(game.Host.TemporaryFolder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        // The path runs through an ordinary file, so nothing can be written there.
        Preferences.UseFile(Path.Combine(blocked, "preferences.json"));
        game.OpenMenu();

        game.Host.Click(SoundButton.ObjectName);
        game.Host.Step();

        Assert.Equal(1, Dialogs.ModalCount);
        Assert.Contains(Squeezed("Your settings could not be saved"), ShownText(), StringComparison.Ordinal);
        // The switch keeps its new value for this session even though storing it failed.
        Assert.False(AudioManager.Sound);
    }
}
