using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>The built game in a real window: it starts, draws, answers a real click, follows a resize and quits on Escape.</summary>
[Collection(WindowTestCollection.Name)]
public sealed class SmokeTests(VirtualDisplay display)
{
    private const int ColourTolerance = 6;

    [SkippableFact]
    public void StartsDrawsAnswersClicksAndQuitsOnEscape()
    {
        using var game = RunningGame.Launch(display);
        var (width, height) = (game.Start.Width, game.Start.Height);
        var button = PlaceholderLayout.ButtonCentre(width, height);
        var sample = PlaceholderLayout.ButtonSample(width, height);
        var resting = Pixels.Load(GamePaths.Resource(PlaceholderLayout.RestingButtonSprite)).At(PlaceholderLayout.SpriteSampleX, PlaceholderLayout.SpriteSampleY);
        var clicked = Pixels.Load(GamePaths.Resource(PlaceholderLayout.ClickedButtonSprite)).At(PlaceholderLayout.SpriteSampleX, PlaceholderLayout.SpriteSampleY);

        var letterbox = game.Letterbox();
        game.Eventually(() => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), letterbox, sample), resting, ColourTolerance), "the resting button to be drawn");
        var shot = game.CaptureWindow();
        Assert.True(shot.DistinctColours() > 100, "The window shows next to nothing.");
        foreach (var point in PlaceholderLayout.BackgroundPoints(width, height))
        {
            var expected = BackgroundColour.At(point, width, height);
            var actual = RunningGame.ColourAt(shot, letterbox, point);
            Assert.True(Pixels.Near(actual, expected, ColourTolerance), $"At {point} the window shows {actual}, the background is {expected}.");
        }

        game.Click(button);
        game.WaitForOutput("Placeholder button clicked: 1");
        game.Eventually(() => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), letterbox, sample), clicked, ColourTolerance), "the button to show its clicked look");

        // Landscape: the screen sits between side bars and clicks still land where they are shown.
        game.Resize(1100, 700);
        var wide = game.Letterbox();
        Assert.True(wide.Left > 100, $"Expected side bars in a landscape window, the screen starts at x = {wide.Left}.");
        game.Click(button);
        game.WaitForOutput("Placeholder button clicked: 2");
        game.Eventually(() => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), wide, sample), resting, ColourTolerance), "the resized window to show the resting button");

        game.PressKey("Escape");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10)));
    }
}
