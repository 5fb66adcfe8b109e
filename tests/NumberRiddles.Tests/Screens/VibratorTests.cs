/*
 * Calls the vibrator wrappers in a headless game and compares what reached the recorded
 * vibrations, in the order of the calls. No screen is needed, so the game starts without
 * registering them. The platform identity decides whether the service can be obtained.
 */
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Tests.Screens;

/// <summary>The two wrappers of the Android vibrator service.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class VibratorTests : IDisposable
{
    private readonly HeadlessGame game = new(registerScreens: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void BothWrappersReachTheActivitysVibrator()
    {
        JavaVibrator.Vibrate(100);
        AndroidVibrator.Vibrate(40);
        AndroidVibrator.Vibrate([0, 30, 20, 30], -1);

        Assert.Equal(
            [
                new VibrationRecord(VibrationKind.Duration, 100, null, -1),
                new VibrationRecord(VibrationKind.Duration, 40, null, -1),
            ],
            Vibration.Records.Take(2));
        // The pattern's total is the sum of its parts, 0 + 30 + 20 + 30 = 80.
        Assert.Equal((VibrationKind.Pattern, 80L, 3), (Vibration.Records[2].Kind, Vibration.Records[2].Milliseconds, Vibration.Records.Count));
        // Compared on its own because arrays inside records are equal only by reference, while
        // this assertion compares the elements.
        Assert.Equal([0L, 30, 20, 30], Vibration.Records[2].Pattern!);
    }

    [Fact]
    public void APatternRepeatIndexOutsideThePatternIsRefused()
    {
        // A pattern of two entries has the indexes 0 and 1, so 2 is the first one outside.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => AndroidVibrator.Vibrate([10, 20], 2));
        Assert.Equal("repeat", error.ParamName);
    }

    [Fact]
    public void OffAndroidTheServiceCannotBeObtained()
    {
        Platform.Identity = PlatformIdentity.IPhone;

        Assert.Throws<InvalidOperationException>(() => AndroidVibratorService.Obtain());
    }
}
