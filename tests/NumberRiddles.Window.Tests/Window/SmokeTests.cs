/*
 * Walks one game through a whole short session: menu, resize, play, back to the menu, quit. Pixels
 * show which screen is up, and the progress file shows that the click on Play took effect.
 */
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>The built game in a real window: it starts on the main menu, follows a resize, answers a real click and quits on Escape.</summary>
public sealed class SmokeTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const int ColourTolerance = 6;

    [SkippableFact]
    public void StartsOnTheMenuAnswersClicksAfterAResizeAndQuitsOnEscape()
    {
        using var game = RunningGame.Launch(display);
        var (width, height) = (game.Start.Width, game.Start.Height);
        var resting = Pixels.Load(GamePaths.Resource(ScreenPlaces.PrimaryButtonSprite)).At(ScreenPlaces.WideButtonSampleX, ScreenPlaces.WideButtonSampleY);

        var letterbox = game.Letterbox();
        // Drawing may lag behind the launch, so the button is polled before the capture that the
        // next checks share.
        game.Eventually(() => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), letterbox, ScreenPlaces.PlaySample(game)), resting, ColourTolerance), "the play button to be drawn");
        var shot = game.CaptureWindow();
        Assert.True(shot.DistinctColours() > 100, "The window shows next to nothing.");
        foreach (var point in ScreenPlaces.MenuBackgroundPoints(width, height))
        {
            var expected = BackgroundColour.At(point, width, height);
            var actual = RunningGame.ColourAt(shot, letterbox, point);
            Assert.True(Pixels.Near(actual, expected, ColourTolerance), $"At {point} the window shows {actual}, the background is {expected}.");
        }

        // Landscape: the screen sits between side bars and clicks still land where they are shown.
        game.Resize(1100, 700);
        // The resize moves and scales the screen inside the window, so the earlier letterbox no
        // longer fits. A 9:16 screen 700 high is about 394 wide, which leaves some 353 pixels on
        // each side.
        var wide = game.Letterbox();
        Assert.True(wide.Left > 100, $"Expected side bars in a landscape window, the screen starts at x = {wide.Left}.");
        game.ClickControl(MainMenuLayout.PlayButtonName);
        // The count is 0 until a level is stored, so 1 proves the click landed.
        game.Eventually(() => ProgressFile.Levels(game.DataDirectory) == 1, "play to open level 1");

        game.PressKey("Escape");
        // Escape leaves the game screen first and quits only from the menu, so the menu must be
        // back before the second press.
        game.Eventually(() => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), wide, ScreenPlaces.PlaySample(game)), resting, ColourTolerance), "Escape to return to the menu");
        game.PressKey("Escape");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
    }
}
