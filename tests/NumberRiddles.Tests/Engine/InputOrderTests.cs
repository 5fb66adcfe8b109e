/*
 * Reports raw input without stepping, then runs one frame and compares the log with the order of
 * the reports. The button and the key handler write to the same list, so pointer and key events
 * can be checked against each other. The constructor steps once and clears the log, so creation
 * and activation entries do not mix with the input.
 */
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Engine;

/// <summary>Input reported between two frames reaches the game one event at a time, in the order it happened.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class InputOrderTests : IDisposable
{
    /// <summary>
    /// The button is 300 by 100 around the screen centre, so it spans 390 to 690 across and 910 to
    /// 1010 down. This point is its centre, and (100, 100) lies well outside.
    /// </summary>
    private static readonly Vector2 onButton = new(540, 960);
    private static readonly Vector2 offButton = new(100, 100);
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    public InputOrderTests()
    {
        var button = new ScreenObject("button") { Size = new Vector2(300, 100) };
        button.AddComponent<Image>();
        button.AddComponent(new HookRecorder("button", log));
        new ScreenObject("keys").AddComponent(new KeyLog(log));
        host.Step();
        log.Clear();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Clicks_and_keys_within_one_frame_arrive_in_order_and_none_merges()
    {
        RawInput.KeyDown(Key.Digit9);
        RawInput.PointerDown(onButton);
        RawInput.PointerUp(onButton);
        RawInput.KeyDown(Key.Digit1);
        RawInput.KeyDown(Key.Minus);
        RawInput.PointerDown(onButton);
        // Let go away from the button: it still hears the release, since it took the press, but no
        // click follows.
        RawInput.PointerUp(offButton);
        RawInput.KeyDown(new KeyPress(Key.Digit2, IsRepeat: true));
        host.Step();

        Assert.Equal(
            ["key:Digit9", "button:press", "button:release", "button:click", "key:Digit1", "key:Minus", "button:press", "button:release", "key:Digit2 repeat"],
            log);
        // A key pressed early in the frame still counts as gone down once the frame is over, while
        // an automatic repeat does not count, even though handlers receive it.
        Assert.True(Keyboard.WentDown(Key.Digit9));
        Assert.False(Keyboard.WentDown(Key.Digit2));
    }

    [Fact]
    public void A_hidden_or_disabled_key_handler_hears_nothing()
    {
        var other = new ScreenObject("other");
        var handler = other.AddComponent(new KeyLog(log));
        host.Step();

        // The two keys test separate conditions: the object is hidden for the first, then shown
        // again with only its component disabled for the second.
        other.Active = false;
        host.PressKey(Key.Digit1);
        other.Active = true;
        handler.Enabled = false;
        host.PressKey(Key.Escape);

        // Each key appears once, written by the handler from the constructor. A second copy would
        // mean that the hidden or disabled one had heard it too.
        Assert.Equal(["key:Digit1", "key:Escape"], log);
    }

    private sealed class KeyLog(List<string> log) : Component, IKeyHandler
    {
        public void OnKeyDown(KeyPress press) => log.Add($"key:{press.Key}{(press.IsRepeat ? " repeat" : string.Empty)}");
    }
}
