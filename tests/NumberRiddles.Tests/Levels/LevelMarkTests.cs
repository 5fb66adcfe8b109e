using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Tests.Levels;

/// <summary>
/// The marks of the level grid come from the progress list: every level below the newest is solved (teal check), one
/// solved after its answer was unlocked shows the eye instead, the newest has no mark, and every locked tile a lock.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class LevelMarkTests : IDisposable
{
    private readonly LevelsScreen screen = new(savedLevels: 12);

    public void Dispose() => screen.Dispose();

    private static string? MarkOf(ScreenObject tile) =>
        tile.Children.FirstOrDefault(child => child.Name == LevelManager.TileMarkName)?.GetComponent<Image>()?.Sprite?.Path;

    [Fact]
    public void SolvedLevelsAreCheckedThoseSolvedThroughTheirUnlockedAnswerShowTheEyeAndLockedTilesALock()
    {
        var contexts = FileOperation.Instance.LoadRiddles();
        contexts[3].HasSolution = true;
        FileOperation.Instance.SaveRiddle(contexts[3]);

        // The newest level's answer unlocked but not yet typed: it is not solved.
        contexts[11].HasSolution = true;
        FileOperation.Instance.SaveRiddle(contexts[11]);
        screen.Host.LoadScreen(GlobalConstants.LevelsScene);
        screen.Host.Step();

        var check = ResourcePath.FeedbackBasePath + "Check";
        Assert.Equal(check, MarkOf(LevelsScreen.Tile(1)));
        Assert.Equal(ResourcePath.Revealed, MarkOf(LevelsScreen.Tile(4)));
        Assert.Equal(check, MarkOf(LevelsScreen.Tile(11)));
        Assert.Null(MarkOf(LevelsScreen.Tile(12)));
        var locked = ScreenObject.FindComponents<Game.Clickables.Buttons.SetRiddleButton>().Where(tile => tile.Level == GlobalConstants.InactiveLevel).ToList();
        Assert.Equal(23, locked.Count);
        Assert.All(locked, tile => Assert.Equal(ResourcePath.Lock, MarkOf(tile.Owner)));
    }
}
