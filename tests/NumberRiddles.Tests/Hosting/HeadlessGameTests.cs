/*
 * Runs two headless games one after the other and checks that the second sees none of the
 * progress, chosen level, sound setting, store ids or vibrator handles of the first. That state
 * lives in statics, so the first game is disposed before the second is built, and the shared-state
 * collection keeps xUnit from running this class in parallel with others in it.
 */
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Tests.Hosting;

/// <summary>A headless game starts from nothing, whatever the game before it left in the statics.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class HeadlessGameTests
{
    [Theory]
    [InlineData(PlatformIdentity.Android, PlatformIdentity.IPhone)]
    [InlineData(PlatformIdentity.Android, PlatformIdentity.Desktop)]
    [InlineData(PlatformIdentity.Android, PlatformIdentity.Android)]
    [InlineData(PlatformIdentity.IPhone, PlatformIdentity.Android)]
    public void A_second_game_keeps_nothing_of_the_first(PlatformIdentity first, PlatformIdentity second)
    {
        using (var game = new HeadlessGame(platform: first))
        {
            LeaveStateBehind(game, first);
        }

        using var next = new HeadlessGame(platform: second);

        Assert.Empty(FileOperation.Instance.LoadRiddles());
        Assert.False(FileOperation.Instance.Status.HasPending);
        Assert.Equal(0, LevelManager.RiddleToLoad);
        Assert.Null(AudioManager.Instance);
        Assert.True(AudioManager.Sound);
        Assert.Equal((AdsSettings.DefaultGooglePlayStoreId, AdsSettings.DefaultAppleAppStoreId), (AdsSettings.GooglePlayStoreId, AdsSettings.AppleAppStoreId));
        // On Android both vibrators must hold the service of the new game's activity, so a handle
        // cached from the first game fails even in the Android to Android case. On the other
        // platforms a call must throw and leave no record.
        if (second == PlatformIdentity.Android)
        {
            var service = AndroidBridge.CurrentActivity.GetSystemService(AndroidActivity.VibratorServiceName);
            Assert.Same(service, JavaVibrator.Vibrator);
            Assert.Same(service, AndroidVibrator.Vibrator);
        }
        else
        {
            Assert.Throws<InvalidOperationException>(() => JavaVibrator.Vibrate(100));
            Assert.Throws<InvalidOperationException>(() => AndroidVibrator.Vibrate(100));
            Assert.Empty(Vibration.Records);
        }
    }

    /// <summary>
    /// Moves the statics away from their starting values, because a later check on a value that was
    /// never changed would prove nothing.
    /// </summary>
    private static void LeaveStateBehind(HeadlessGame game, PlatformIdentity platform)
    {
        // AudioManager.Instance is null in a game that has loaded no screen, so the menu must be
        // loaded before the sound is switched.
        game.Host.LoadScreen(GlobalConstants.MainMenuScene);
        AudioManager.Instance!.ChangeSoundSettings();
        RiddleOrderManager.GetRiddleContext(0);
        LevelManager.RiddleToLoad = 1;
        AdsSettings.GooglePlayStoreId = "1234567";
        AdsSettings.AppleAppStoreId = "7654321";
        if (platform == PlatformIdentity.Android)
        {
            JavaVibrator.Vibrate(100);
            AndroidVibrator.Vibrate(100);
        }
    }
}
