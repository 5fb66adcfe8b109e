/*
 * Opens the level screen with a given number of saved levels and checks what the grid shows. The
 * first test walks through the pages by clicking the forward arrow, and on each one compares the
 * tiles, the page indicator and the recorded drawing with values worked out from the saved count.
 * The second looks at one arrow closely: how its parts are turned and how it scales under a press.
 */
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Tests.Levels;

namespace NumberRiddles.Tests.Feedback;

/// <summary>
/// The level grid tells the newest reached level from the solved ones, says which page of how many is shown, draws
/// its arrows as the game's keys, and keeps all of it inside the screen.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class LevelGridLookTests
{
    [Theory]
    [InlineData(0, 1080, 1920)]
    [InlineData(7, 720, 1280)]
    [InlineData(35, 1080, 1920)]
    [InlineData(36, 720, 1280)]
    [InlineData(80, 1080, 1920)]
    [InlineData(80, 720, 1280)]
    public void EveryPageMarksOnlyTheNewestLevelNamesItselfAndStaysInsideTheScreen(int saved, int width, int height)
    {
        using var screen = new LevelsScreen(saved, width, height);
        // With nothing saved, level 1 is still open and carries the mark.
        var newest = Math.Max(saved, 1);
        // Rounds up to pages of 35 tiles: 35 saved gives 69 / 35 = 1, 36 gives 70 / 35 = 2 and 80
        // gives 114 / 35 = 3. Nothing saved gives 34 / 35 = 0, which is raised to one page.
        var pages = Math.Max((saved + 34) / 35, 1);
        var bounds = new ScreenRect(0f, 0f, width, height);

        for (var page = 1; page <= pages; page++)
        {
            foreach (var tile in ScreenObject.FindComponents<Game.Clickables.Buttons.SetRiddleButton>())
            {
                var marked = tile.Owner.Children.Any(child => child.Name == LevelManager.NewestMarkName);
                // Compared both ways, so a missing mark fails as well as a mark on a second tile.
                Assert.Equal(tile.Level == newest, marked);
                Assert.Equal(tile.Level != GlobalConstants.InactiveLevel, tile.Owner.HasComponent<PressedLook>());
            }

            var indicator = ScreenObject.FindComponents<TextLabel>().Single(label => label.Owner.Name == LevelManager.PageIndicatorName);
            Assert.Equal($"{page} / {pages}", indicator.Text);

            var drawn = screen.Host.Draw();
            // Fully transparent calls and those without a node are left out; the rest may pass the
            // edge by one pixel for rounding.
            Assert.All(drawn.Calls.Where(call => call.Node is not null && call.Color.A > 0f), call => Assert.True(bounds.Contains(call.Bounds, 1f), $"{call.Node!.Name} at {call.Bounds} leaves the screen."));

            // The arrow turned by half a circle leads forward; where none is shown there is
            // nothing to click and the page stays.
            var forward = LevelsScreen.ShownArrows().Find(arrow => arrow.Owner.Rotation == 180f);
            if (forward is not null)
            {
                screen.Host.Click(forward.Owner.ScreenBounds.Centre);
            }
        }
    }

    [Fact]
    public void TheArrowsAreUprightKeysWithAChevronThatGrowWhilePressed()
    {
        using var screen = new LevelsScreen(36);
        var right = Assert.Single(LevelsScreen.ShownArrows()).Owner;
        var key = right.Children.Single(child => child.Name == "Key");

        Assert.EndsWith(ResourcePath.UiButton, key.GetComponent<Image>()!.Sprite!.Path, StringComparison.Ordinal);
        // The arrow's half turn is undone by the key's own: 180 + 180 = 360, which leaves 0, so
        // the key's face stands upright while the chevron in it keeps a half turn.
        Assert.Equal(0f, (right.Rotation + key.Rotation) % 360f);
        Assert.Equal(180f, key.Children.Single().Rotation);

        screen.Host.Press(right.ScreenBounds.Centre);
        Assert.True(right.Scale.X > 1f);
        screen.Host.Release(right.ScreenBounds.Centre);
        screen.Host.RunFor(0.1f);
        Assert.Equal(1f, right.Scale.X);
    }
}
