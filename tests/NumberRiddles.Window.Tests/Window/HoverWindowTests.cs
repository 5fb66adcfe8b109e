using System.Numerics;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Feedback;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>
/// The mouse over a button with real X input: its face turns lighter and the window takes the hand cursor; off it,
/// both go back. Measured on the window's own pixels, beside the caption.
/// </summary>
public sealed class HoverWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [SkippableTheory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void AButtonUnderTheMouseLooksLighterWithTheHandCursorAndNotOnceTheMouseLeaves(int width, int height)
    {
        using var game = RunningGame.Launch(display, new GameStart { Width = width, Height = height });
        var seen = game.WaitForTrace("laid out MainMenu");
        var play = game.Control(MainMenuLayout.PlayButtonName);

        // On the face, left of the caption; measured at rest with the mouse on nothing (X starts it mid-display).
        var face = play - new Vector2(0.1f * height, 0f);
        var away = new Vector2(0.05f * width, 0.5f * height);
        game.MovePointer(away);
        var rest = RunningGame.ColourAt(game.WaitUntilStill(), game.Letterbox(), face);
        seen = game.TraceLines().Count;

        game.MovePointer(play);
        seen = game.WaitForTrace($"hover {MainMenuLayout.PlayButtonName}", seen);
        game.WaitForTrace("cursor hand", seen - 1);
        var hovered = rest;
        game.Eventually(() => Lighter(hovered = RunningGame.ColourAt(game.CaptureWindow(), game.Letterbox(), face), rest), $"the hovered face to turn lighter than {rest} (it shows {hovered})");
        LogicalScreenshots.Keep(game, $"hover-play-{width}x{height}");

        game.MovePointer(away);
        seen = game.WaitForTrace("hover none", seen);
        game.WaitForTrace("cursor arrow", seen - 1);
        game.Eventually(() => Pixels.Near(RunningGame.ColourAt(game.CaptureWindow(), game.Letterbox(), face), rest, 3), "the face to rest again");
    }

    // Every channel up by at least a sixth: the game adds a quarter of the face's own colour.
    private static bool Lighter((byte R, byte G, byte B) hovered, (byte R, byte G, byte B) rest) =>
        hovered.R >= rest.R * 7 / 6 && hovered.G >= rest.G * 7 / 6 && hovered.B >= rest.B * 7 / 6;
}
