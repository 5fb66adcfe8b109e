/*
 * Checks the level-select grid through a working screen: which tiles and arrows a number of saved
 * levels gives, where they sit and what a click on them does. Each test builds a LevelsScreen,
 * finds tiles and arrows through its static helpers, clicks through the host and then reads
 * LevelManager, ScreenManager and the played sounds. A page has 35 tiles, and those past the
 * reached level carry InactiveLevel and no label.
 */
using System.Globalization;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Tests.Levels;

/// <summary>
/// The helpers, LevelManager and ScreenManager work on static state, so these tests must not run
/// beside others that use it.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class LevelGridTests
{
    /// <summary>
    /// Level 1 is open even with nothing saved, so 0 and 1 saved levels give the same grid; 35 is
    /// the most that fits without a second page.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(35, 35)]
    public void OnePageNumbersTheReachedLevelsLeavesTheRestEmptyAndHasNoArrows(int saved, int open)
    {
        using var screen = new LevelsScreen(saved);

        var tiles = ScreenObject.FindComponents<SetRiddleButton>();
        Assert.Equal(35, tiles.Count);
        // Both sides are sorted, so this checks which levels occur and how often, not their
        // places: with one open level, 34 inactive entries and a 1.
        Assert.Equal(Enumerable.Range(1, 35).Select(level => level <= open ? level : GlobalConstants.InactiveLevel).Order(), tiles.Select(tile => tile.Level).Order());
        Assert.All(tiles, tile => Assert.Equal(tile.Level > 0 ? tile.Level.ToString(CultureInfo.InvariantCulture) : null, LevelsScreen.TileText(tile)));
        Assert.Empty(LevelsScreen.AllArrows());
        // Groups the tiles by their grandparent, which stands for the page. Hidden tiles are
        // included, since a surplus page out of view would otherwise go unnoticed.
        Assert.Single(ScreenObject.FindComponents<SetRiddleButton>(includeHidden: true).GroupBy(tile => tile.Owner.Parent!.Parent));
    }

    [Fact]
    public void TheGridInterleavesEachRowOverTwoLines()
    {
        using var screen = new LevelsScreen(35);

        // Five levels fill a row drawn as two lines, three odd places above two even ones: 1 3 5
        // over 2 4, then 6 8 10 over 7 9.
        int[] firstRows = [1, 3, 5, 2, 4, 6, 8, 10, 7, 9];
        Assert.Equal(firstRows, LevelsScreen.ShownLevels().Take(10));
        var one = LevelsScreen.Tile(1).AbsolutePosition;
        var two = LevelsScreen.Tile(2).AbsolutePosition;
        var three = LevelsScreen.Tile(3).AbsolutePosition;
        var six = LevelsScreen.Tile(6).AbsolutePosition;
        Assert.Equal(one.Y, three.Y, 0.01f);
        // Tile 2 must lie in the gap between 1 and 3, at least one unit from either centre. Y
        // grows upwards, so a lower line has the smaller Y.
        Assert.InRange(two.X, one.X + 1f, three.X - 1f);
        Assert.True(one.Y > two.Y && two.Y > six.Y, "Each line sits below the one before.");
    }

    [Fact]
    public void ThirtySixLevelsMakeTwoPagesJoinedByTheirArrows()
    {
        using var screen = new LevelsScreen(36);

        Assert.Equal(Enumerable.Range(1, 35), LevelsScreen.ShownLevels().Order());
        // The search includes the hidden second page's arrow, so only the filter on ActiveInTree
        // leaves a single match.
        var right = Assert.Single(LevelsScreen.AllArrows(), arrow => arrow.Owner.ActiveInTree);
        Assert.True(right.Owner.AbsolutePosition.X > screen.Host.Get("Canvas").AbsolutePosition.X, "The first page has its arrow on the right.");
        Assert.Equal(180f, right.Owner.Rotation);

        screen.Host.Click(right.Owner.ScreenBounds.Centre);

        var secondPage = LevelsScreen.ShownLevels();
        // The last page is padded to 35 tiles too, of which only 36 has a number.
        Assert.Equal(35, secondPage.Count);
        Assert.Equal([36], secondPage.Where(level => level > 0));
        Assert.Equal("36", LevelsScreen.TileText(LevelsScreen.Tile(36).GetComponent<SetRiddleButton>()!));
        var left = Assert.Single(LevelsScreen.ShownArrows());
        Assert.True(left.Owner.AbsolutePosition.X < screen.Host.Get("Canvas").AbsolutePosition.X, "The second page has its arrow on the left.");
        Assert.Equal(2, LevelsScreen.AllArrows().Count);

        screen.Host.Click(left.Owner.ScreenBounds.Centre);

        Assert.Equal(Enumerable.Range(1, 35), LevelsScreen.ShownLevels().Order());
        // One click sound for each arrow press, and turning pages never leaves the levels scene.
        Assert.Equal(["Audio/Click", "Audio/Click"], screen.Host.Sounds.Played);
        Assert.Equal(GlobalConstants.LevelsScene, ScreenManager.ActiveName);
    }

    [Fact]
    public void EveryPageButTheFirstAndLastHasBothArrows()
    {
        using var screen = new LevelsScreen(71);

        // 71 levels need three pages of 35, 35 and 1 levels. The outer pages have one arrow each
        // and the middle page two, so 1 + 2 + 1 = 4, hidden ones included.
        Assert.Equal(4, LevelsScreen.AllArrows().Count);
        screen.Host.Click(Assert.Single(LevelsScreen.ShownArrows()).Owner.ScreenBounds.Centre);
        Assert.Equal(2, LevelsScreen.ShownArrows().Count);
        Assert.Equal(Enumerable.Range(36, 35), LevelsScreen.ShownLevels().Order());

        // The middle page shows both arrows, and the one with the larger X leads forward.
        var forward = LevelsScreen.ShownArrows().MaxBy(arrow => arrow.Owner.AbsolutePosition.X)!;
        screen.Host.Click(forward.Owner.ScreenBounds.Centre);
        Assert.Equal([71], LevelsScreen.ShownLevels().Where(level => level > 0));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(12, 7)]
    [InlineData(12, 12)]
    public void ClickingAnOpenTileOpensItsLevelOnTheGameScreen(int saved, int level)
    {
        using var screen = new LevelsScreen(saved);

        screen.Host.Click(LevelsScreen.Tile(level).AbsolutePosition);
        // The active screen is read only after one more frame, which gives a screen change started
        // by the click time to take effect.
        screen.Host.Step();

        Assert.Equal(level, LevelManager.RiddleToLoad);
        Assert.Equal(GlobalConstants.GameScene, ScreenManager.ActiveName);
        Assert.Equal(["Audio/Click"], screen.Host.Sounds.Played);
    }

    [Fact]
    public void ClickingAnEmptyTileDoesNothingAndIsSilent()
    {
        using var screen = new LevelsScreen(3);

        screen.Host.Click(ScreenObject.FindComponents<SetRiddleButton>().First(tile => tile.Level == GlobalConstants.InactiveLevel).Owner.AbsolutePosition);
        screen.Host.Step();

        Assert.Equal(0, LevelManager.RiddleToLoad);
        Assert.Equal(GlobalConstants.LevelsScene, ScreenManager.ActiveName);
        Assert.Empty(screen.Host.Sounds.Played);
    }

    // Tile 2 (second line) is drawn over the corners of tiles 1 and 3; a click there belongs to the nearest centre.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, GlobalConstants.InactiveLevel)]
    public void AClickWhereRectanglesOverlapChoosesTheNearestTile(int nearTile, int opened)
    {
        // With two open levels the child order 1, 3, 5, 2 reads 1, inactive, inactive, 2. So
        // tiles[0] is level 1, tiles[1] is an inactive neighbour and tiles[3] is level 2.
        using var screen = new LevelsScreen(2);
        var tiles = ScreenObject.FindComponents<SetRiddleButton>();
        var near = tiles[nearTile].Owner;
        var topmost = tiles[3].Owner;
        Assert.Equal(2, tiles[3].Level);
        // At 0.45 of the way the point is still nearer to the near tile, 45 parts against 55, yet
        // it lies inside both rectangles. At 0.5 or more the nearest tile would no longer be the
        // near one.
        var point = near.AbsolutePosition + ((topmost.AbsolutePosition - near.AbsolutePosition) * 0.45f);
        Assert.True(near.ContainsScreenPoint(point) && topmost.ContainsScreenPoint(point), "The point lies in both rectangles.");
        // Routing picks the tile drawn on top, so the results below show that the level is chosen
        // by distance and not by drawing order.
        Assert.Same(topmost, PointerRouting.HandlerAt(point));

        screen.Host.Click(point);
        screen.Host.Step();

        var opens = opened != GlobalConstants.InactiveLevel;
        // If the nearest tile is inactive the click is used up without effect; it must not fall
        // back to the open tile 2 on top.
        Assert.Equal(opens ? opened : 0, LevelManager.RiddleToLoad);
        Assert.Equal(opens ? GlobalConstants.GameScene : GlobalConstants.LevelsScene, ScreenManager.ActiveName);
        Assert.Equal(opens ? 1 : 0, screen.Host.Sounds.Played.Count);
    }
}
