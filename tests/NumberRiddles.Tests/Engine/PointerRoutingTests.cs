/*
 * Checks how a press, release or click at a screen point finds the object that handles it. The
 * constructor, which xUnit runs anew before each test, stacks a caption on a button on a backdrop,
 * all centred on the same point. Recorders on the button and the backdrop write to one log, and
 * the tests compare it with the expected order of events. The routing state is static, so the
 * class joins a collection whose tests don't run in parallel with one another.
 */
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class PointerRoutingTests : IDisposable
{
    /// <summary>
    /// Middle of a 1080 by 1920 screen. A box without a position of its own is centred here, so the
    /// 300 by 100 button covers x 390 to 690 and y 910 to 1010.
    /// </summary>
    private static readonly Vector2 centre = new(540, 960);
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];
    private readonly ScreenObject button;
    private readonly ScreenObject caption;

    public PointerRoutingTests()
    {
        // A button with an image and a caption child on top of it, over a full-screen backdrop.
        var backdrop = Box("backdrop", null, new Vector2(1080, 1920));
        backdrop.AddComponent(new HookRecorder("backdrop", log));
        button = Box("button", backdrop, new Vector2(300, 100));
        button.AddComponent<Image>();
        button.AddComponent(new HookRecorder("button", log));
        caption = Box("caption", button, new Vector2(200, 50));
        caption.AddComponent<TextLabel>();
        // The step lets the new components become active; clearing the log after it drops their
        // start-up entries, so the tests see pointer events alone.
        host.Step();
        log.Clear();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_press_on_a_child_without_handler_goes_to_the_nearest_handler_up_the_tree()
    {
        IReadOnlyList<ScreenObject>? under = null;
        // A second click handler on the button, next to the recorder. Both run, and this one
        // captures the hit list, which goes from front to back: caption, button, backdrop.
        button.AddComponent(new UnderPointer(list => under = list));

        host.Click(centre);

        Assert.Equal(["button:press", "button:release", "button:click"], log);
        Assert.Equal([caption, button, button.Parent!], under);
    }

    [Fact]
    public void A_hidden_object_is_not_hit_and_the_press_reaches_what_lies_beneath()
    {
        button.Active = false;

        host.Click(centre);

        Assert.Equal(["backdrop:press", "backdrop:release", "backdrop:click"], log);
    }

    [Fact]
    public void A_disabled_handler_is_skipped()
    {
        // The button and its image stay visible here; with its one handler switched off, the press
        // climbs on to the parent's handler.
        button.GetComponent<HookRecorder>()!.Enabled = false;

        host.Press(centre);

        Assert.Equal(["backdrop:press"], log);
    }

    [Fact]
    public void A_release_away_from_the_pressed_object_releases_it_without_a_click()
    {
        host.Press(centre);
        // This point is off the button but on the backdrop. The release still goes to the object
        // that took the press, and the backdrop hears nothing.
        host.Release(new Vector2(100, 100));

        Assert.Equal(["button:press", "button:release"], log);
        Assert.Null(PointerRouting.PressedObject);
    }

    [Fact]
    public void A_graphic_that_is_no_pointer_target_lets_the_pointer_through()
    {
        var cover = Box("cover", null, new Vector2(1080, 1920));
        cover.AddComponent(new Image { PointerTarget = false });

        host.Click("button");

        Assert.Equal(["button:press", "button:release", "button:click"], log);
        Assert.DoesNotContain(cover, PointerRouting.ObjectsAt(centre));
    }

    [Fact]
    public void A_later_sibling_drawn_on_top_takes_the_press()
    {
        // As a root created after the backdrop, this box lies above the whole first tree, and at
        // 400 by 400 it covers the button completely. Clicking the button by name therefore ends
        // at the overlay.
        var overlay = Box("overlay", null, new Vector2(400, 400));
        overlay.AddComponent(new HookRecorder("overlay", log));
        host.Step();
        log.Clear();

        host.Click("button");

        Assert.Equal(["overlay:press", "overlay:release", "overlay:click"], log);
    }

    [Fact]
    public void Pressing_an_object_as_a_click_runs_its_press_release_and_click_at_once_and_leaves_a_held_press_alone()
    {
        // Off the button, so the backdrop takes this press and holds it. The two simulated clicks
        // below must leave it as the pressed object.
        host.Press(new Vector2(100, 100));
        log.Clear();

        Assert.True(PointerRouting.PressAsClick(button));
        Assert.True(PointerRouting.PressAsClick(button));

        Assert.Equal(["button:press", "button:release", "button:click", "button:press", "button:release", "button:click"], log);
        Assert.Equal(button.Parent, PointerRouting.PressedObject);
    }

    public static TheoryData<string> Unreachable => ["hidden", "covered", "removed"];

    [Theory]
    [MemberData(nameof(Unreachable))]
    public void An_object_a_click_would_not_reach_is_not_pressed_as_a_click(string why)
    {
        switch (why)
        {
            case "hidden":
                button.Parent!.Active = false;
                break;
            case "covered":
                // The cover hides just the middle of the button, x 515 to 565 and y 935 to 985,
                // and that is enough for a refusal.
                Box("cover", null, new Vector2(50, 50)).AddComponent(new HookRecorder("cover", log));
                break;
            default:
                button.Destroy();
                break;
        }

        // Lets the change take effect, then drops the entries it caused, so that an empty log at
        // the end proves that no pointer event was sent.
        host.Step();
        log.Clear();

        Assert.False(PointerRouting.PressAsClick(button));
        Assert.Empty(log);
    }

    private static ScreenObject Box(string name, ScreenObject? parent, Vector2 size)
    {
        var box = new ScreenObject(name) { Size = size };
        if (parent is not null)
        {
            box.SetParent(parent);
        }

        return box;
    }

    private sealed class UnderPointer(Action<IReadOnlyList<ScreenObject>> seen) : Component, IClickHandler
    {
        public void OnPointerClick(PointerEvent pointer) => seen(pointer.ObjectsUnderPointer);
    }
}
