/*
 * Clears progress from the main menu and checks the progress file, the kept copy, the notice and
 * the level that Play would load. PlayLevels builds up progress and returns to the menu, Reset
 * clicks the clear button there, and the tests then undo, wait or reset again. Files are compared
 * as raw bytes, so a restore that merely holds equivalent levels would fail. The kept copy
 * outlives the notice, and only a reset that has solved levels to lose replaces it.
 */
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Feedback;

/// <summary>
/// The reset takes effect at once and keeps the progress aside; the notice's Undo puts it back byte for byte, and
/// the level grid and the play button follow.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class ResetUndoTests : IDisposable
{
    private static readonly Catalogue English = Catalogue.English;

    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The 1080 × 1920 layout area in which drawn bounds are measured; text that lies inside it is
    /// fully on screen.
    /// </summary>
    private static readonly ScreenRect Screen = new(0f, 0f, 1080f, 1920f);

    private static ResetNotice Notice => ScreenObject.FindComponent<ResetNotice>()!;

    [Fact]
    public void UndoPutsTheClearedProgressBackByteForByteAndPlayAndTheGridFollowIt()
    {
        // Three stored levels mean two solved ones, as a level is stored when it is first shown.
        var before = PlayLevels(3);

        Reset();

        Assert.Equal(0, game.LevelsInFile());
        Assert.Equal(0, LevelManager.RiddleToLoad);
        Assert.Equal(before, File.ReadAllBytes(FileOperation.KeptCopyPath));
        Assert.True(Notice.IsShown && Notice.CanUndo);
        // Gives the notice time to fade in, since both texts must be fully opaque below.
        game.Host.RunFor(0.3f);
        var drawn = game.Host.Draw();
        var message = Assert.Single(drawn.TextCalls(English[TextKey.ProgressCleared]));
        var undo = Assert.Single(drawn.TextCalls(English[TextKey.Undo]));
        Assert.Equal((1f, 1f), (message.Color.A, undo.Color.A));
        Assert.True(Screen.Contains(message.Bounds) && Screen.Contains(undo.Bounds));

        game.Host.Click(UndoResetButton.ObjectName);

        // Compared before Play is clicked, as playing may write the file again.
        Assert.Equal(before, File.ReadAllBytes(game.ProgressFile));
        Assert.Equal(English[TextKey.ProgressRestored], Message());
        Assert.False(Notice.CanUndo);
        game.Host.Click(MainMenuLayout.PlayButtonName);
        game.Host.Step();
        Assert.Equal("Level 3", game.LevelLabel);

        game.OpenMenu();
        game.Host.Click(MainMenuLayout.LevelButtonName);
        game.Host.Step();
        // Tiles without a level carry no positive number and are filtered out; sorting makes the
        // check independent of the order in which the tiles are found.
        Assert.Equal([1, 2, 3], ScreenObject.FindComponents<SetRiddleButton>().Select(tile => tile.Level).Where(level => level > 0).Order());
    }

    [Fact]
    public void TheNoticeGoesAfterAboutEightSecondsAndTheCopyStaysForARestoreByHand()
    {
        var before = PlayLevels(2);
        Reset();

        // Undo must still work 0.1 seconds before the time is up; the next run ends 0.4 seconds
        // after it, when the notice must be gone.
        game.Host.RunFor(ResetNotice.ShownSeconds - 0.1f);
        Assert.True(Notice.CanUndo);
        game.Host.RunFor(0.5f);

        Assert.False(Notice.IsShown);
        Assert.Null(ScreenObject.Find(UndoResetButton.ObjectName));
        Assert.Equal(before, File.ReadAllBytes(FileOperation.KeptCopyPath));
    }

    [Fact]
    public void TheNoticeWaitsWhileTheKeyboardFocusRestsOnUndo()
    {
        PlayLevels(2);
        Reset();
        // Tabs until Undo has the focus, at most ten times, so a button that cannot be reached
        // fails the assertion below instead of looping for ever.
        for (var step = 0; step < 10 && FocusService.Focused?.Name != UndoResetButton.ObjectName; step++)
        {
            game.Host.PressKey(Key.Tab);
        }

        Assert.Equal(UndoResetButton.ObjectName, FocusService.Focused?.Name);
        game.Host.RunFor(ResetNotice.ShownSeconds + 2f);
        Assert.True(Notice.CanUndo);

        // Moving the focus off Undo releases the notice, which has already outstayed its time and
        // must go within 1.5 seconds.
        game.Host.PressKey(Key.Tab);
        game.Host.RunFor(1.5f);
        Assert.False(Notice.IsShown);
    }

    // The undo key goes away under the focus: the next Enter must play, not quit from Exit, the nearest key.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterUndoTheFocusRestsOnPlay(bool byKeyboard)
    {
        PlayLevels(2);
        Reset();
        // The click case moves the focus to Undo as well, so in both cases the focused button is
        // the one that disappears.
        for (var step = 0; step < 10 && FocusService.Focused?.Name != UndoResetButton.ObjectName; step++)
        {
            game.Host.PressKey(Key.Tab);
        }

        if (byKeyboard)
        {
            game.Host.PressKey(Key.Enter);
        }
        else
        {
            game.Host.Click(UndoResetButton.ObjectName);
        }

        Assert.Equal(English[TextKey.ProgressRestored], Message());
        Assert.Equal(MainMenuLayout.PlayButtonName, FocusService.Focused?.Name);
        // Enter acts on whatever holds the focus, so reaching the game scene proves that the focus
        // on Play really works.
        game.Host.PressKey(Key.Enter);
        game.Host.Step();
        Assert.Equal(GlobalConstants.GameScene, ScreenManager.ActiveName);
    }

    [Fact]
    public void AResetOfEmptyProgressOffersNoUndoAndKeepsTheEarlierCopy()
    {
        var before = PlayLevels(2);
        Reset();
        // Waits until the first notice is gone; otherwise its Undo would still be on offer, and a
        // second reset would leave it standing.
        game.Host.RunFor(ResetNotice.ShownSeconds + 1f);

        Reset();

        Assert.True(Notice.IsShown);
        Assert.False(Notice.CanUndo);
        Assert.Equal(before, File.ReadAllBytes(FileOperation.KeptCopyPath));
    }

    [Fact]
    public void AResetAfterOnlyALookAtLevelOneKeepsTheEarlierCopy()
    {
        var before = PlayLevels(3);
        Reset();
        game.Host.RunFor(ResetNotice.ShownSeconds + 1f);

        // Play shows level 1, which stores it; nothing is solved.
        PlayLevels(1);
        // One stored level is the unsolved level 1, so this reset has nothing worth keeping and
        // must not overwrite the copy of three levels.
        Assert.Equal(1, game.LevelsInFile());
        Reset();

        Assert.False(Notice.CanUndo);
        Assert.Equal(before, File.ReadAllBytes(FileOperation.KeptCopyPath));
    }

    [Fact]
    public void AResetWhoseCopyCannotBeKeptChangesNothingAndSaysWhy()
    {
        var before = PlayLevels(2);
        var reported = new List<ProgressNotice>();
        // Subscribed before the reset, so that its report is caught.
        FileOperation.Instance.Status.Reported += reported.Add;

        // A folder where the copy's temporary file must go fails the copy as a full disk does.
        Directory.CreateDirectory(FileOperation.KeptCopyPath + ".tmp");
        Reset();

        Assert.Equal(before, File.ReadAllBytes(game.ProgressFile));
        // Loading through FileOperation as well shows that the game itself still sees both levels,
        // not just that the file is untouched.
        Assert.Equal(2, FileOperation.Instance.LoadRiddles().Count);
        Assert.Equal(English[TextKey.ProgressNotCleared], Message());
        Assert.False(Notice.CanUndo);
        var notice = Assert.Single(reported);
        Assert.Equal(ProgressNoticeKind.ResetRefused, notice.Kind);
        // Only the start is compared, because the text after the last colon gives the cause of the
        // failure, which depends on the system.
        Assert.StartsWith($"Your progress was not cleared, so that nothing is lost: it could not be kept first as {FileOperation.KeptCopyPath}: ", notice.Message, StringComparison.Ordinal);
        Assert.Equal(2, LevelManager.RiddleToLoad);
    }

    [Fact]
    public void ASecondTapWhileUndoIsOfferedKeepsUndoAndItBringsBackTheFirstProgress()
    {
        var before = PlayLevels(2);
        Reset();
        game.Host.RunFor(0.6f);

        // The progress is already empty here. Were this reset treated as a fresh one, it would
        // withdraw Undo or replace the copy with nothing.
        Reset();

        Assert.True(Notice.CanUndo);
        game.Host.Click(UndoResetButton.ObjectName);
        Assert.Equal(before, File.ReadAllBytes(game.ProgressFile));
        Assert.Equal(English[TextKey.ProgressRestored], Message());
    }

    [Fact]
    public void TheNextResetReplacesTheKeptCopy()
    {
        // The first reset keeps three levels and the second only two, so a copy left over from the
        // first could not match.
        PlayLevels(3);
        Reset();
        var second = PlayLevels(2);

        Reset();

        Assert.Equal(second, File.ReadAllBytes(FileOperation.KeptCopyPath));
    }

    [Fact]
    public void ADamagedKeptCopyIsNotPutBackAndTheNoticeSaysSo()
    {
        PlayLevels(2);
        Reset();
        // Damaged only after the reset, because the reset is what writes the copy.
        File.WriteAllText(FileOperation.KeptCopyPath, "{ not progress");
        // The file as the reset left it; a failed undo must not change a byte of it.
        var cleared = File.ReadAllBytes(game.ProgressFile);

        game.Host.Click(UndoResetButton.ObjectName);

        Assert.Equal(English[TextKey.ProgressNotRestored], Message());
        Assert.Equal(cleared, File.ReadAllBytes(game.ProgressFile));
        Assert.Empty(FileOperation.Instance.LoadRiddles());
        Assert.Equal(0, LevelManager.RiddleToLoad);
    }

    // Plays from level 1 until the file holds that many levels, ends on the main menu and returns the file's bytes.
    private byte[] PlayLevels(int levels)
    {
        game.Play();
        // Play has already stored level 1, so from empty progress a target of 3 takes two solved
        // levels and a target of 1 takes none. The count rises within the submit, so the loop need
        // not wait for the success moment.
        while (game.LevelsInFile() < levels)
        {
            game.Type(game.Answer);
            game.Submit();
        }

        game.OpenMenu();
        Assert.Equal(GlobalConstants.MainMenuScene, ScreenManager.ActiveName);
        return File.ReadAllBytes(game.ProgressFile);
    }

    /// <summary>
    /// Works only on the main menu, where PlayLevels ends.
    /// </summary>
    private void Reset() => game.Host.Click(MainMenuLayout.ClearProgressButtonName);

    private static string Message() => Notice.message.Text;
}
