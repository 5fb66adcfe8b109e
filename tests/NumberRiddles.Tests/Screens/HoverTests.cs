using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Screens;

/// <summary>
/// The pointer's hover: within the frame of a move, the control under the pointer is drawn lighter and the cursor is
/// the hand; off it, both go. Pressed beats hover, and a screen that changes under a still pointer moves the hover.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class HoverTests : IDisposable
{
    private readonly GameFixture game = new();

    public HoverTests() => game.OpenMenu();

    public void Dispose() => game.Dispose();

    private Vector2 Centre(string name) => game.Host.Get(name).ScreenBounds.Centre;

    private List<DrawCall> Lightened() => [.. game.Host.Draw().Calls.Where(call => call.Kind == DrawKind.Brighten)];

    private void MoveTo(Vector2 position)
    {
        RawInput.PointerMoved(position);
        game.Host.Step();
    }

    [Fact]
    public void ThePointerOverAButtonLightensItsFaceAndShowsTheHandUntilItLeaves()
    {
        game.Host.Step();
        Assert.Empty(Lightened());

        MoveTo(Centre(MainMenuLayout.PlayButtonName));

        Assert.Equal(MainMenuLayout.PlayButtonName, PointerRouting.HoveredObject?.Name);
        Assert.Equal(PointerCursor.Hand, PointerRouting.Cursor);
        var lightened = Assert.Single(Lightened());
        Assert.Equal(MainMenuLayout.PlayButtonName, lightened.Node?.Name);

        MoveTo(Centre(MainMenuLayout.LevelButtonName));
        Assert.Equal(MainMenuLayout.LevelButtonName, Assert.Single(Lightened()).Node?.Name);

        // Between the title and the buttons there is nothing to press.
        MoveTo(new Vector2(40f, 40f));
        Assert.Null(PointerRouting.HoveredObject);
        Assert.Equal(PointerCursor.Arrow, PointerRouting.Cursor);
        Assert.Empty(Lightened());

        MoveTo(Centre(MainMenuLayout.PlayButtonName));
        RawInput.PointerLeft();
        game.Host.Step();
        Assert.Empty(Lightened());
    }

    [Fact]
    public void APressedButtonShowsItsPressedLookAloneAndTheHoverFollowsAPressDraggedOff()
    {
        var play = Centre(MainMenuLayout.PlayButtonName);
        MoveTo(play);
        game.Host.Press(play);
        Assert.Empty(Lightened());

        MoveTo(Centre(MainMenuLayout.LevelButtonName));
        Assert.Equal(MainMenuLayout.LevelButtonName, Assert.Single(Lightened()).Node?.Name);
    }

    [Fact]
    public void AScreenThatChangesUnderAStillPointerMovesTheHover()
    {
        MoveTo(Centre(MainMenuLayout.LevelButtonName));
        game.Host.Click(MainMenuLayout.LevelButtonName);
        game.Host.Step();

        Assert.NotEqual(MainMenuLayout.LevelButtonName, PointerRouting.HoveredObject?.Name);
        Assert.All(Lightened(), call => Assert.False(call.Node?.IsRemoved));
    }
}
