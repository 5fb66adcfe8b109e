/*
 * Captures the trace in a string and compares it line by line with what a short game session
 * should produce. The constructor switches the static trace on, points it at the writer, and
 * registers a small screen and a window template that the tests load. The expected lines are fixed
 * text, so a change to the trace format or to the sizes used here must be made in both places.
 */
using System.Numerics;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Engine;

/// <summary>The trace a window test waits on: one line per screen, window, control list, ad and video, in order.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class GameTraceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly StringWriter written = new();

    public GameTraceTests()
    {
        GameTrace.Enabled = true;
        GameTrace.Output = written;
        ScreenManager.Register("Menu", _ =>
        {
            // A control is traced by its centre and size. The offset of -200 from the screen
            // centre (540, 960) gives 540 760, followed by 300 100.
            var button = new ScreenObject("Play") { Size = new Vector2(300, 100), LocalPosition = new Vector2(0, -200) };
            button.AddComponent(new HookRecorder("play", []));
            // Has an image but no input handler, so it must not appear among the traced controls.
            new ScreenObject("Backdrop") { Size = new Vector2(1080, 1920) }.AddComponent<Image>();
        });
        ResourceLoader.RegisterTemplate("Prefabs/Window", () =>
        {
            var close = new ScreenObject("Close") { Size = new Vector2(80, 80) };
            close.AddComponent(new HookRecorder("close", []));
            return close;
        });
    }

    public void Dispose()
    {
        // The host goes first, so anything traced during its disposal would still find the writer
        // open.
        host.Dispose();
        written.Dispose();
    }

    [Fact]
    public void Screens_windows_their_controls_and_videos_are_traced_in_order()
    {
        host.LoadScreen("Menu");
        host.Step();
        var window = ResourceLoader.LoadTemplate("Prefabs/Window").Instantiate();
        host.Step(2);
        // Removal waits for the end of a frame, so the closing line is written during the RunFor
        // below, ahead of the ready line.
        window.Destroy();
        Advertising.Initialize("1234567", testMode: true);
        // The extra 0.1 second carries the run past the delay, so rounding in the summed frame
        // times cannot leave it just short.
        host.RunFor(Advertising.ReadyDelaySeconds + 0.1f);
        Advertising.Show(Advertising.DefaultPlacementId);
        host.RunFor(Advertising.VideoSeconds + 0.1f);

        // Opening the window lists the controls of the whole screen again, which is why Play
        // appears a second time before Close.
        Assert.Equal(
        [
            "trace: screen Menu",
            "trace: control Play 540 760 300 100",
            "trace: laid out Menu",
            "trace: dialog opened Prefabs/Window",
            "trace: control Play 540 760 300 100",
            "trace: control Close 540 960 80 80",
            "trace: laid out Prefabs/Window",
            "trace: dialog closed Prefabs/Window",
            "trace: ads ready rewardedVideo",
            "trace: video started rewardedVideo",
            "trace: video finished rewardedVideo Finished",
        ],
        written.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Nothing_is_written_while_the_trace_is_off()
    {
        // Overrides the constructor, which turned the trace on; the writer stays attached, so any
        // line would show up in it.
        GameTrace.Enabled = false;

        host.LoadScreen("Menu");
        host.Step(2);

        Assert.Empty(written.ToString());
    }
}
