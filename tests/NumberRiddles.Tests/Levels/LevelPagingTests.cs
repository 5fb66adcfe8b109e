using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Input;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;

namespace NumberRiddles.Tests.Levels;

/// <summary>
/// The wheel and Page Up / Page Down turn the grid's pages as its arrows do, with their click and no further than the
/// first or the last page; a turn never leaves the keyboard focus on a locked tile.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class LevelPagingTests : IDisposable
{
    private readonly LevelsScreen screen = new(savedLevels: 80);

    public void Dispose() => screen.Dispose();

    private static int FirstShownLevel() => LevelsScreen.ShownLevels().Where(level => level > 0).Min();

    [Fact]
    public void TheWheelAndThePageKeysTurnThePagesWithTheArrowsClickAndStopAtTheEnds()
    {
        Assert.Equal(1, FirstShownLevel());

        RawInput.Wheel(-1);
        screen.Host.Step();
        Assert.Equal(36, FirstShownLevel());
        Assert.Equal([ResourcePath.ClickSound], screen.Host.Sounds.Played);

        screen.Host.PressKey(Key.PageDown);
        Assert.Equal(71, FirstShownLevel());
        screen.Host.PressKey(Key.PageDown);
        RawInput.Wheel(-3);
        screen.Host.Step();
        Assert.Equal(71, FirstShownLevel());
        Assert.Equal(2, screen.Host.Sounds.Played.Count);

        screen.Host.PressKey(Key.PageUp);
        Assert.Equal(36, FirstShownLevel());
        RawInput.Wheel(2);
        screen.Host.Step();
        Assert.Equal(1, FirstShownLevel());
        screen.Host.PressKey(Key.PageUp);
        Assert.Equal(1, FirstShownLevel());
    }

    [Fact]
    public void APageArrowPressedByKeyboardLandsOnTheNewestOpenLevelOfTheNewPage()
    {
        // The focus starts on the last page's arrow (level 80 lies on page 3); Enter there turns to page 2.
        screen.Host.PressKey(Key.Right);
        Assert.NotNull(FocusService.Focused?.GetComponent<LevelScrollButton>());
        screen.Host.PressKey(Key.Enter);
        Assert.Equal(70, FocusService.Focused?.GetComponent<SetRiddleButton>()?.Level);

        // On the last page only levels 71 to 80 of 105 are open: the focus lands on 80, not on a locked tile.
        screen.Host.PressKey(Key.PageDown);
        Assert.Equal(80, FocusService.Focused?.GetComponent<SetRiddleButton>()?.Level);
    }
}
