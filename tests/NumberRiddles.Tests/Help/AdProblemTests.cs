/*
 * Checks what the help window does when a video gives no reward or cannot start. A test sets the
 * stage through HelpGame, clicks as a player would, and compares the window's texts, the play
 * button's state and the reward flags. The tests that need another platform or advertising mode
 * call Reopen, which replaces the shared help field. The advertising service is static, so one
 * game must be disposed before the next is set up.
 */
using System.Numerics;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Helper;

namespace NumberRiddles.Tests.Help;

/// <summary>Videos that are skipped, fail, cannot be shown, or get ready while the window is open.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class AdProblemTests : IDisposable
{
    /// <summary>
    /// Not readonly because Reopen swaps it; Dispose then releases whichever game is current.
    /// </summary>
    private HelpGame help = new();

    public void Dispose() => help.Dispose();

    [Fact]
    public void ASkippedVideoGrantsNothingAndLeavesTheWindowOpenForAnotherTry()
    {
        help.Open(1);
        help.Help();

        help.SkipVideo();

        Assert.False(Advertising.IsShowing);
        Assert.Equal((false, false), (help.Context.HasHelp, help.Context.HasSolution));
        // The file is checked as well as the memory, since a reward saved by mistake would come
        // back after a restart.
        Assert.Equal((false, false), help.FlagsOnDisk(0));
        Assert.Equal((1, "Do you need help?", "Get\nhelp"), (help.OpenWindows, help.Text, help.PlayCaption.Text));
        Assert.Equal("Help", help.HelpCaption.Text);

        // The next video needs half a second to get ready after the skipped one, so the second try
        // has to wait.
        help.AwaitReady();
        Assert.Equal(("Get\nhelp", Color.White), (help.PlayCaption.Text, help.PlayCaption.Color));
        help.Watch();
        Assert.Equal(("Help", UiHelper.FormatDialogString(help.Game.Riddles.GetDescription())), (help.Title, help.Text));
    }

    [Fact]
    public void AFailingVideoReplacesTheWindowWithTheErrorMessage()
    {
        Reopen(PlatformIdentity.Android, AdvertisingMode.Failing);
        help.Help();

        help.StartVideo();

        Assert.Equal(1, help.OpenWindows);
        // With the play button gone, the one open window is the error message and not the old
        // window.
        Assert.Null(help.PlayButton);
        Assert.Equal(("Help", "Error occurred\nduring ad watch"), (help.Title, help.Text));
        Assert.Equal((false, false), (help.Context.HasHelp, help.Context.HasSolution));
        help.Close();
        Assert.Equal(0, help.OpenWindows);
        Assert.True(help.HelpButtonObject.ActiveInTree);
    }

    /// <summary>
    /// Two ways to have no video: a desktop platform, where the service is not initialized, and
    /// Android with a service that offers none.
    /// </summary>
    [Theory]
    [InlineData(PlatformIdentity.Desktop, AdvertisingMode.Available)]
    [InlineData(PlatformIdentity.Android, AdvertisingMode.Unavailable)]
    public void WithoutAVideoThePlayButtonSaysNoAdsInGreyAndDoesNothing(PlatformIdentity platform, AdvertisingMode mode)
    {
        Reopen(platform, mode);
        help.Help();

        Assert.Equal(("No\nAds", HelpButton.NoAdsColor), (help.PlayCaption.Text, help.PlayCaption.Color));
        // A second gives the pulse time to start, so the unchanged scale shows that it is really
        // off.
        help.Game.Host.RunFor(1f);
        Assert.False(help.PlayPulse.IsRunning);
        Assert.Equal(Vector2.One, help.PlayButton!.Scale);
        Assert.True(help.PlayPress.DisabledButton);

        // Kept for comparison while the button is held down, since a working button would change
        // its look between press and release.
        var regular = help.PlayButton.GetComponent<Image>()!.Sprite;
        help.Game.Host.Sounds.Clear();
        help.Game.Host.Press(help.PlayButton.ScreenBounds.Centre);
        Assert.Same(regular, help.PlayButton.GetComponent<Image>()!.Sprite);
        help.Game.Host.Release(help.PlayButton.ScreenBounds.Centre);
        help.Game.Host.RunFor(1f);

        Assert.False(Advertising.IsShowing);
        Assert.Empty(help.Game.Host.Sounds.Played);
        Assert.Equal(1, help.OpenWindows);
        // The unavailable mode still initializes the service on Android; on the desktop it stays
        // uninitialized.
        Assert.Equal(platform != PlatformIdentity.Desktop, Advertising.IsInitialized);
    }

    [Fact]
    public void AVideoGettingReadyWhileTheWindowIsOpenBringsThePlayButtonBack()
    {
        // Goes in through the menu because help.Open waits until a video is ready, and this test
        // needs the window open before that.
        help.Game.OpenMenu();
        help.Game.Host.Click(Game.Screens.MainMenuLayout.PlayButtonName);
        help.Game.Host.Step();
        Assert.False(Advertising.IsReady());
        help.Help();
        Assert.Equal(("No\nAds", HelpButton.NoAdsColor), (help.PlayCaption.Text, help.PlayCaption.Color));

        help.AwaitReady();

        Assert.Equal(("Get\nhelp", Color.White), (help.PlayCaption.Text, help.PlayCaption.Color));
        Assert.True(help.PlayPulse.IsRunning);
        Assert.False(help.PlayPress.DisabledButton);
        // Drops the sounds of the earlier clicks, so the list below holds the play button's click
        // alone.
        help.Game.Host.Sounds.Clear();
        help.StartVideo();
        Assert.True(Advertising.IsShowing);
        Assert.Equal([ResourcePath.ClickSound], help.Game.Host.Sounds.Played);
    }

    /// <summary>
    /// Disposes the old game first, because the new one writes its mode and timings to the same
    /// static service. It comes back with level 1 open and the ready delay already waited out.
    /// </summary>
    private void Reopen(PlatformIdentity platform, AdvertisingMode mode)
    {
        help.Dispose();
        help = new HelpGame(platform, mode);
        help.Open(1);
    }
}
