/*
 * Checks font sizes and text fitting in dialog windows at several screen sizes. Every test builds
 * its own DialogScreen, because the size is fixed when the screen is created, then opens a window
 * and reads its labels. The long-notice test goes further and compares drawn text bounds with the
 * panel.
 */
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Dialogs;

[Collection(SharedStateCollection.Name)]
public sealed class WindowTextSizeTests
{
    /// <summary>
    /// Sizes scale with height against 1920 and drop the fraction: at 1280 the title is 76 × 1280 /
    /// 1920 = 50.67, so 50, and the smaller caption is 22 × 1280 / 1920 = 14.67, so 14.
    /// </summary>
    [Theory]
    [InlineData(1920, false, 76, 34)]
    [InlineData(1920, true, 76, 22)]
    [InlineData(1280, false, 50, 22)]
    [InlineData(1280, true, 50, 14)]
    [InlineData(1000, true, 39, 11)]
    public void WindowTextsFollowTheScreenHeightAndTheSmallerCaptionIsTwentyTwoScaled(int height, bool smaller, int title, int caption)
    {
        // The width keeps a 9:16 shape in whole pixels; a height of 1000 gives 562.
        using var screen = new DialogScreen(height * 9 / 16, height);

        var window = screen.Manager.CreateAdsModal("Help", "Do you need help?", "Get\nanswer", smaller);

        Assert.Equal((title, caption), (DialogScreen.Label(window, "TitleText").FontSize, DialogScreen.Label(window, "Caption").FontSize));
        Assert.All(window.GetComponentsInChildren<TextLabel>(), label => Assert.True(label.Owner.HasComponent<SizeFitter>()));
    }

    /// <summary>
    /// Paths hold long runs without a space, which forces breaks inside a word.
    /// </summary>
    private const string TwoPaths = "/home/player/.local/share/NumberRiddles/r.dat.unreadable-20260101T120000Z and /home/player/.local/share/NumberRiddles/r.dat.bak.unreadable-20260101T120001Z.";

    // The second data directory is one chosen on the command line, deep below a long folder name.
    private const string DeepPath = "/media/player/external-drive/games/saved/number-riddles-progress/2026/january/NumberRiddles/data/r.dat.unreadable-20260101T120000Z and /media/player/external-drive/games/saved/number-riddles-progress/2026/january/NumberRiddles/data/r.dat.bak.unreadable-20260101T120001Z.";

    [Theory]
    [InlineData(1080, 1920, TwoPaths)]
    [InlineData(720, 1280, TwoPaths)]
    [InlineData(1080, 1920, DeepPath)]
    [InlineData(720, 1280, DeepPath)]
    public void ALongNoticeWithFilePathsStaysInsideThePanel(int width, int height, string paths)
    {
        using var screen = new DialogScreen(width, height);
        var notice = "Your saved progress could not be read; it was kept as " + paths + " The last save was restored.";

        var window = screen.Manager.CreateDialogModal("Progress", notice);
        screen.Host.Step();

        var description = DialogScreen.Label(window, "DescriptionText");
        // The lower bound of 1 rules out empty lines, the upper one is the line limit of the
        // dialog text.
        Assert.All(description.Text.Split('\n'), line => Assert.InRange(line.Length, 1, 21));
        // With spaces and line breaks taken out of both, the texts must match, so wrapping may
        // neither lose nor repeat a character.
        Assert.Equal(notice.Replace(" ", string.Empty, StringComparison.Ordinal), description.Text.Replace("\n", string.Empty, StringComparison.Ordinal).Replace(" ", string.Empty, StringComparison.Ordinal));
        var panel = window.FindDescendant("Panel")!.ScreenBounds;
        var drawn = screen.Host.Draw();
        // Label size alone would not prove the fit, so the bounds come from the recorded draw
        // call; Single also requires that the text is drawn exactly once.
        Assert.True(panel.Contains(Assert.Single(drawn.TextCalls(description.Text)).Bounds), "The notice is drawn inside the panel.");
        Assert.True(panel.Contains(Assert.Single(drawn.TextCalls("Progress")).Bounds), "The title is drawn inside the panel.");
    }

    /// <summary>
    /// The counterpart to the long notice: a text that fits is not shrunk below its size for this
    /// screen height.
    /// </summary>
    [Fact]
    public void AShortTextKeepsItsScaledSize()
    {
        using var screen = new DialogScreen(720, 1280);

        var window = screen.Manager.CreateDialogModal("Help", "Do you need help?");

        Assert.Equal(29, DialogScreen.Label(window, "DescriptionText").FontSize);
        Assert.Equal(ScreenObject.FindComponents<Canvas>()[0].Owner, window.Parent);
    }
}
