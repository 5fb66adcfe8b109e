/*
 * Checks when a frame needs drawing. A change or a step may raise Redraw.IsPending, and host.Draw
 * lowers it again. The constructor builds a panel with a label and draws it once, so each test
 * starts with the flag down and a raised flag can be traced to what the test did. Tests then act,
 * step the host and read the flag before drawing, since drawing would wipe out the answer.
 */
using System.Numerics;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Engine;

/// <summary>The dirty flag: every visible change raises it, a frame with nothing changing leaves it down.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class RedrawTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ScreenObject panel;
    private readonly ScreenObject label;

    public RedrawTests()
    {
        panel = new ScreenObject("panel") { Size = new Vector2(400, 300) };
        panel.AddComponent<Image>();
        label = new ScreenObject("label");
        label.SetParent(panel);
        label.AddComponent(new TextLabel { Font = ResourceLoader.LoadFont("Fonts/good times rg"), Text = "Level 1" });
        // Building the tree raises the flag itself; without this frame, the tests that expect it
        // to be down would fail.
        Settle();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each name selects an action in the switch of the test below. A name without an arm there
    /// falls through to the shake, so a new entry needs its own arm to test anything new.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "create", "destroy", "hide", "reparent", "move", "resize", "scale", "rotate", "colour", "sprite", "aspect",
        "text", "font size", "alignment", "overflow", "disable graphic", "add graphic", "key", "pointer", "shake",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_visible_change_or_input_raises_the_flag_for_the_frame_it_happens_in(string change)
    {
        var image = panel.GetComponent<Image>()!;
        var text = label.GetComponent<TextLabel>()!;
        Action act = change switch
        {
            "create" => () => _ = new ScreenObject("new"),
            "destroy" => label.Destroy,
            "hide" => () => label.Active = false,
            "reparent" => () => label.SetParent(null),
            "move" => () => label.LocalPosition += Vector2.UnitY,
            "resize" => () => panel.Size += Vector2.UnitX,
            "scale" => () => panel.Scale = new Vector2(1.1f, 1.1f),
            "rotate" => () => panel.Rotation = 3f,
            "colour" => () => image.Color = new Color(1f, 0f, 0f),
            "sprite" => () => image.Sprite = ResourceLoader.LoadSprite("Symbols/Borders/UiButton"),
            "aspect" => () => image.PreserveAspect = true,
            "text" => () => text.Text = "Level 2",
            "font size" => () => text.FontSize = 40,
            "alignment" => () => text.Alignment = TextAlignment.UpperLeft,
            "overflow" => () => text.HorizontalOverflow = HorizontalOverflow.Overflow,
            "disable graphic" => () => image.Enabled = false,
            "add graphic" => () => label.AddComponent<Image>(),
            "key" => () => RawInput.KeyDown(Key.Digit1),
            "pointer" => () => RawInput.PointerDown(new Vector2(5, 5)),
            _ => () => Handheld.Vibrate(),
        };

        // The change comes before the step, so the assertion also shows that stepping a frame
        // doesn't lower the flag; the draw does that.
        act();
        host.Step();

        Assert.True(Redraw.IsPending, $"\"{change}\" left the flag down.");
        host.Draw();
        Assert.False(Redraw.IsPending);
    }

    [Fact]
    public void Frames_that_write_the_same_values_again_leave_the_flag_down()
    {
        // Each write repeats the value already in place: the constructor set the text, while the
        // image still has its default colour. The 30 steps after it show that idle frames raise
        // nothing either.
        label.LocalPosition = label.LocalPosition;
        label.Active = true;
        label.GetComponent<TextLabel>()!.Text = "Level 1";
        panel.GetComponent<Image>()!.Color = Color.White;
        host.Step(30);

        Assert.False(Redraw.IsPending);
    }

    [Fact]
    public void An_animating_component_keeps_every_frame_drawn_while_it_is_enabled_and_shown_and_until_it_stops()
    {
        var effect = panel.AddComponent<Effect>();
        effect.Run(true);
        // The draw at the end of each pass lowers the flag, so each new pass proves that the
        // running effect raised it again by itself.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            host.Step();
            Assert.True(Redraw.IsPending);
            host.Draw();
        }

        panel.Active = false;
        // Uses up the frame raised by hiding the panel, so that what follows concerns the panel
        // being shown again.
        Settle();
        panel.Active = true;
        host.Step();
        Assert.True(Redraw.IsPending);
        host.Draw();

        // Stopping still costs one more frame, which puts the effect's end on screen; the flag
        // stays down from the step after that.
        effect.Run(false);
        host.Step();
        Assert.True(Redraw.IsPending, "The frame in which the effect ends is drawn.");
        host.Draw();
        host.Step();
        Assert.False(Redraw.IsPending);
    }

    [Fact]
    public void A_shake_draws_every_frame_until_the_screen_is_back_at_rest()
    {
        Handheld.Vibrate();
        var frames = 0;
        // IsShaking is read before the step, so the last pass is the one in which the shake ends,
        // and that frame must be drawn too to show the screen at rest. The limit of 600 keeps a
        // shake that never ends from hanging the test.
        for (; Vibration.IsShaking && frames < 600; frames++)
        {
            host.Step();
            Assert.True(Redraw.IsPending);
            host.Draw();
        }

        host.Step();
        Assert.False(Redraw.IsPending);
        // The lower bound catches a shake that never started: the loop would be skipped and frames
        // would stay 0.
        Assert.InRange(frames, 2, 120);
    }

    /// <summary>
    /// Step comes first, because a step can raise the flag and the draw must be the last to touch
    /// it.
    /// </summary>
    private void Settle()
    {
        host.Step();
        host.Draw();
    }

    /// <summary>
    /// Gives the test a public switch for IsAnimating, which it sets from inside a component.
    /// </summary>
    private sealed class Effect : Component
    {
        public void Run(bool running) => IsAnimating = running;
    }
}
