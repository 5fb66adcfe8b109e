using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Constants;
using NumberRiddles.Tests.Engine;
using NumberRiddles.Tests.Help;

namespace NumberRiddles.Tests.Feedback;

/// <summary>
/// The video overlay holds the back key as a real advertising player does: the back key skips
/// the video, the game beneath hears nothing of it; and no video plays on over a screen that replaced its own.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class VideoBackKeyTests : IDisposable
{
    private readonly HelpGame help = new();

    public void Dispose() => help.Dispose();

    [Fact]
    public void TheBackKeySkipsTheVideoAndLeavesTheGameScreenAndTheAdsWindowAsTheyWere()
    {
        help.Open(1);
        help.Help();
        var log = new List<string>();
        Advertising.AddListener(new AdListenerLog(log));
        help.StartVideo();

        help.Game.Host.PressKey(Key.Escape);
        help.Game.Host.Step();

        Assert.False(Advertising.IsShowing);
        Assert.Contains($"finish {Advertising.DefaultPlacementId} {AdShowResult.Skipped}", log);
        Assert.Equal(GlobalConstants.GameScene, ScreenManager.ActiveName);
        Assert.Equal((1, "Do you need help?"), (help.OpenWindows, help.Text));
        Assert.Equal((false, false), (help.Context.HasHelp, help.Context.HasSolution));
        Assert.Equal((false, false), help.FlagsOnDisk(0));

        // Only the video heard the key: a second one goes back to the main menu as usual.
        help.Game.Host.PressKey(Key.Escape);
        help.Game.Host.Step();
        Assert.Equal(GlobalConstants.MainMenuScene, ScreenManager.ActiveName);
    }

    [Fact]
    public void AVideoWatchedToItsEndAfterASkippedOneStillGrantsTheHint()
    {
        help.Open(1);
        help.Help();
        help.StartVideo();
        help.Game.Host.PressKey(Key.Escape);
        help.AwaitReady();

        help.Watch();

        Assert.Equal(GlobalConstants.GameScene, ScreenManager.ActiveName);
        Assert.Equal((true, false), help.FlagsOnDisk(0));
        Assert.Equal("Help", help.Title);
    }

    [Fact]
    public void AScreenLoadedDuringTheVideoEndsItAsSkippedBeforeTheOldScreenGoes()
    {
        help.Open(1);
        help.Help();
        help.StartVideo();
        var manager = help.Game.Riddles;

        ScreenManager.Load(GlobalConstants.MainMenuScene);
        help.Game.Host.Step();

        Assert.False(Advertising.IsShowing);
        Assert.DoesNotContain(manager, Advertising.Listeners);
        Assert.Equal((false, false), help.FlagsOnDisk(0));
        help.Game.Host.RunFor(HelpGame.VideoSeconds + 0.1f);
        Assert.Equal(GlobalConstants.MainMenuScene, ScreenManager.ActiveName);
    }
}
