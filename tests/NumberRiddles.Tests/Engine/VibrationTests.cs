/*
 * Triggers vibrations through the Android bridge and the general handset call, then checks the
 * records kept and the shake given to the drawn screen. Records, platform identity and motion
 * policy are static, so these tests share a collection and each one gets a new host. Frames last
 * 0.05 s, and the tests step them to look at a shake while it runs and after it ends.
 */
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class VibrationTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.05f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_vibrator_from_the_activity_records_and_shakes_the_drawn_screen_briefly()
    {
        var box = new ScreenObject("box") { Size = new System.Numerics.Vector2(100, 100) };
        box.AddComponent<Image>();
        var vibrator = Assert.IsType<VibratorService>(AndroidBridge.CurrentActivity.GetSystemService("vibrator"));

        vibrator.Vibrate(100);
        // One frame is 50 ms into the 100 ms shake, so the drawing is displaced; two more make 150
        // ms and the box is back in place.
        host.Step();
        var shaken = host.Draw().Calls[0].Bounds;
        host.Step(2);

        // A plain duration is recorded with no pattern and with -1 as its repeat index.
        Assert.Equal([new VibrationRecord(VibrationKind.Duration, 100, null, -1)], Vibration.Records);
        Assert.NotEqual(box.ScreenBounds, shaken);
        Assert.False(Vibration.IsShaking);
        Assert.Equal(box.ScreenBounds, host.Draw().Calls[0].Bounds);
    }

    [Fact]
    public void A_pattern_is_recorded_with_its_repeat_index_and_a_wrong_index_is_refused()
    {
        var vibrator = (VibratorService)AndroidBridge.CurrentActivity.GetSystemService("vibrator")!;

        vibrator.Vibrate([0, 200, 100, 200], 2);

        var record = Assert.Single(Vibration.Records);
        // The length of a pattern is the sum of its entries, pauses included: 0 + 200 + 100 + 200
        // = 500.
        Assert.Equal((VibrationKind.Pattern, 500L, 2), (record.Kind, record.Milliseconds, record.Repeat));
        Assert.Equal([0L, 200, 100, 200], record.Pattern);
        // The repeat index must point into the pattern; an array of one entry has no index 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => vibrator.Vibrate([100], 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => vibrator.Vibrate(-5));
    }

    [Fact]
    public void The_bridge_hands_out_no_unknown_service_and_exists_only_on_android()
    {
        Assert.Null(AndroidBridge.CurrentActivity.GetSystemService("camera"));

        // The first lookup ran under the identity the host starts with; after this change even
        // asking for the activity throws.
        Platform.Identity = PlatformIdentity.IPhone;

        Assert.Contains("IPhone", Assert.Throws<InvalidOperationException>(() => AndroidBridge.CurrentActivity).Message);
    }

    [Theory]
    [InlineData(PlatformIdentity.IPhone, true)]
    [InlineData(PlatformIdentity.Desktop, false)]
    public void The_default_short_vibration_is_recorded_and_shakes_on_a_handset(PlatformIdentity identity, bool shakes)
    {
        Platform.Identity = identity;

        Handheld.Vibrate();

        Assert.Equal(VibrationKind.Default, Assert.Single(Vibration.Records).Kind);
        Assert.Equal(shakes, Vibration.IsShaking);
    }

    [Fact]
    public void With_reduced_motion_a_vibration_is_recorded_but_the_screen_stays_still()
    {
        Platform.Identity = PlatformIdentity.IPhone;
        // The delegate returns true, so motion counts as reduced: the call is still recorded but
        // the offset stays zero.
        Vibration.Motion = new MotionPolicy(() => true);

        Handheld.Vibrate();
        host.Step();

        Assert.Single(Vibration.Records);
        Assert.Equal(System.Numerics.Vector2.Zero, Vibration.ShakeOffset);
    }

    [Fact]
    public void A_vibration_within_a_third_of_a_second_of_the_last_shake_lets_it_run_on_instead_of_starting_again()
    {
        Platform.Identity = PlatformIdentity.IPhone;

        Handheld.Vibrate();
        // The second call comes 0.1 s after the first, within the third of a second. Three frames
        // later, 0.25 s after the first call, the shake must be over; one begun anew would be only
        // 0.15 s old.
        host.Step(2);
        Handheld.Vibrate();
        host.Step(3);

        Assert.Equal(2, Vibration.Records.Count);
        Assert.False(Vibration.IsShaking);
    }
}
