/*
 * Runs the simulated advertising service on a headless host whose frames last 0.1 s, and follows
 * it from initialisation through ready, start and finish. The service is static, so the
 * constructor sets its timings, texts and listener anew for each test, and the listener writes
 * what it hears to a log. Events reach listeners while frames run, so a test acts, steps the host
 * and then compares the log.
 */
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class AdvertisingTests : IDisposable
{
    private const string Placement = Advertising.DefaultPlacementId;
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);
    private readonly List<string> log = [];

    public AdvertisingTests()
    {
        // Both times are whole numbers of 0.1 s frames: the placement gets ready after 5 frames
        // and a video lasts 30.
        Advertising.ReadyDelaySeconds = 0.5f;
        Advertising.VideoSeconds = 3f;
        Advertising.Texts = new CatalogueHostTexts(() => Catalogue.English);
        Advertising.AddListener(new AdListenerLog(log));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_placement_gets_ready_shortly_after_initialisation_and_listeners_hear_it_in_a_frame()
    {
        Advertising.Initialize("1234567", testMode: false);
        Assert.True(Advertising.IsInitialized);
        Assert.False(Advertising.IsReady());

        // Four frames make 0.4 s, still short of the 0.5 s delay; the fifth reaches it and
        // delivers the event.
        host.Step(4);
        Assert.Empty(log);
        host.Step();

        Assert.True(Advertising.IsReady());
        Assert.Equal([$"ready {Placement}"], log);
    }

    [Fact]
    public void A_video_watched_to_the_end_reports_start_then_finished_and_a_new_video_gets_ready()
    {
        InitializeAndWait();

        Advertising.Show(Placement);
        // Show doesn't call listeners itself; the start is heard in the next frame.
        Assert.Empty(log);
        host.Step();
        Assert.True(Advertising.IsShowing);
        Assert.Equal([$"start {Placement}"], log);

        host.RunFor(3f);
        Assert.False(Advertising.IsShowing);
        Assert.Equal([$"start {Placement}", $"finish {Placement} Finished"], log);

        // The end of a video starts the ready delay again, so another 0.5 s brings the placement
        // back.
        host.RunFor(0.5f);
        Assert.Equal($"ready {Placement}", log[^1]);
    }

    [Fact]
    public void The_skip_control_ends_the_video_as_skipped_and_the_game_below_gets_no_press()
    {
        InitializeAndWait();
        // This node covers the whole screen and records its input, so a press that got through the
        // overlay would show up in heard.
        var gameButton = new ScreenObject("under") { Size = new System.Numerics.Vector2(1080, 1920) };
        var heard = new List<string>();
        gameButton.AddComponent(new HookRecorder("under", heard));
        Advertising.Show(Placement);
        host.Step();

        // A click in the middle misses the skip control and leaves the video running; the click on
        // the control then ends it.
        host.Click(new System.Numerics.Vector2(540, 960));
        Assert.True(Advertising.IsShowing);
        host.Click(Advertising.SkipControlBounds.Centre);

        Assert.False(Advertising.IsShowing);
        Assert.Equal([$"start {Placement}", $"finish {Placement} Skipped"], log);
        Assert.DoesNotContain(heard, entry => entry.EndsWith("press"));
    }

    [Fact]
    public void The_overlay_is_drawn_above_the_game_with_its_countdown_and_skip_control()
    {
        InitializeAndWait();
        new ScreenObject("game").AddComponent<Image>();
        Advertising.Show(Placement);
        host.Step();

        var drawn = host.Draw();

        // Calls drawn for the game carry their node and those of the overlay carry none, so a last
        // call without a node means the overlay lies on top.
        Assert.NotNull(drawn.Calls[0].Node);
        Assert.Null(drawn.Calls[^1].Node);
        // One 0.1 s frame into the 3 s video the countdown still reads 3.
        Assert.Single(drawn.TextCalls("3"));
        Assert.True(Advertising.SkipControlBounds.Contains(drawn.TextCalls("Skip")[0].Bounds.Centre));
    }

    [Fact]
    public void A_failing_service_reports_an_error_and_a_failed_finish()
    {
        Advertising.Mode = AdvertisingMode.Failing;
        InitializeAndWait();

        Advertising.Show(Placement);
        host.Step();

        Assert.False(Advertising.IsShowing);
        // No start is logged: a video that fails reports the error first and then a finish, so a
        // caller waiting for the finish is still answered.
        Assert.Equal(["error", $"finish {Placement} Failed"], log);
    }

    [Fact]
    public void An_unavailable_service_never_gets_ready_and_showing_fails()
    {
        Advertising.Mode = AdvertisingMode.Unavailable;
        Advertising.Initialize("1234567", testMode: true);
        // Five seconds is ten times the ready delay, so a placement that were merely slow would
        // have been ready by now.
        host.RunFor(5f);
        Assert.False(Advertising.IsReady());

        Advertising.Show(Placement);
        host.Step();

        Assert.Equal(["error", $"finish {Placement} Failed"], log);
    }

    [Theory]
    [InlineData(PlatformIdentity.Android, true)]
    [InlineData(PlatformIdentity.IPhone, true)]
    [InlineData(PlatformIdentity.Desktop, false)]
    public void Ads_are_supported_on_the_handset_identities(PlatformIdentity identity, bool supported)
    {
        Platform.Identity = identity;

        Assert.Equal(supported, Advertising.IsSupported);
    }

    [Fact]
    public void A_removed_listener_hears_nothing_more()
    {
        var other = new List<string>();
        var leaving = new AdListenerLog(other);
        Advertising.AddListener(leaving);
        Advertising.Initialize("1234567", testMode: false);

        Advertising.RemoveListener(leaving);
        host.RunFor(1f);

        Assert.Empty(other);
        // The listener added in the constructor still hears the one ready event, which shows that
        // the event was sent and only the removed listener missed it.
        Assert.Single(log);
    }

    /// <summary>
    /// Brings the placement to ready and then clears the log, so tests compare only what follows. A
    /// test that changes the mode must do so before this call.
    /// </summary>
    private void InitializeAndWait()
    {
        Advertising.Initialize("1234567", testMode: false);
        host.RunFor(0.5f);
        log.Clear();
    }
}
