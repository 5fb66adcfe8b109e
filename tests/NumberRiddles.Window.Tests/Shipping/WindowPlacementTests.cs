using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Window.Tests.Shipping;

/// <summary>Remembered window bounds come back on whatever display the game starts on, whole and on screen.</summary>
public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(100, 80, 600, 900, 100, 80, 600, 900)] // fits: unchanged
    [InlineData(1500, 1200, 600, 900, 1320, 180, 600, 900)] // off the right and bottom edges: moved back
    [InlineData(-400, -50, 600, 900, 0, 0, 600, 900)] // off the left and top edges
    [InlineData(10, 10, 3000, 2000, 0, 0, 1920, 1080)] // from a larger display: cut to this one
    [InlineData(50, 50, 20, 0, 50, 50, WindowPlacement.MinimumSide, WindowPlacement.MinimumSide)] // a sliver grows
    [InlineData(int.MaxValue, int.MinValue, int.MaxValue, int.MinValue, 0, 0, 1920, WindowPlacement.MinimumSide)]
    public void Bounds_are_cut_to_the_display_and_moved_onto_it(int x, int y, int width, int height, int expectedX, int expectedY, int expectedWidth, int expectedHeight) =>
        Assert.Equal(new WindowBounds(expectedX, expectedY, expectedWidth, expectedHeight), WindowPlacement.Clamp(new WindowBounds(x, y, width, height), 1920, 1080));

    [Fact]
    public void A_display_smaller_than_the_minimum_gets_a_window_of_its_own_size() =>
        Assert.Equal(new WindowBounds(0, 0, 100, 90), WindowPlacement.Clamp(new WindowBounds(5, 5, 300, 300), 100, 90));

    [Theory]
    [InlineData("12,-34,600,900", true)]
    [InlineData("12,34,600", false)]
    [InlineData("12,34,600,900,1", false)]
    [InlineData("a,b,c,d", false)]
    [InlineData("1.5,2,3,4", false)]
    [InlineData("", false)]
    [InlineData("99999999999,0,1,1", false)]
    public void Only_the_stored_form_is_read(string text, bool readable)
    {
        Assert.Equal(readable, WindowBounds.TryParse(text, out var bounds));
        if (readable)
        {
            Assert.Equal(text, bounds.ToString());
        }
    }
}
