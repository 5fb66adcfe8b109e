/*
 * Pins down the order in which components are created, activated, ticked and removed. Recorders
 * and frame counters are attached to small object trees, either inside a registered screen that
 * the host loads or directly at run time, and the shared log is compared with the expected
 * sequence. The difference matters: a screen load finishes all creation before any activation,
 * while a component added at run time is created at once and activated in the next frame.
 * Destroying is deferred, so most removal tests step the host before they check.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_loaded_screen_creates_everything_in_tree_order_before_activating_anything()
    {
        ScreenManager.Register("Order", _ =>
        {
            var first = new ScreenObject("first");
            first.AddComponent(new HookRecorder("a", log));
            var child = new ScreenObject("child");
            child.AddComponent(new HookRecorder("c", log));
            var second = new ScreenObject("second");
            second.AddComponent(new HookRecorder("d", log));
            // The child is moved under first only after second was made, and b is added last of
            // all. The expected a, b, c, d therefore follows the finished tree, an object's own
            // components before its children, and not the order of the calls.
            child.SetParent(first);
            first.AddComponent(new HookRecorder("b", log));
        });

        host.LoadScreen("Order");

        Assert.Equal(
            ["a:created", "b:created", "c:created", "d:created", "a:activated", "b:activated", "c:activated", "d:activated"],
            log);
    }

    [Fact]
    public void Activation_order_puts_a_component_before_those_earlier_in_the_tree()
    {
        ScreenManager.Register("Order", _ =>
        {
            new ScreenObject("help").AddComponent(new HookRecorder("help", log));
            new ScreenObject("pad").AddComponent(new HookRecorder("pad", log) { ActivationOrder = 1 });
            // Last in the tree but lowest in order, so it is activated first. The help recorder
            // sets no order and lands between -1 and 1.
            new ScreenObject("controller").AddComponent(new HookRecorder("controller", log) { ActivationOrder = -1 });
        });

        host.LoadScreen("Order");

        Assert.Equal(["controller:activated", "help:activated", "pad:activated"], log.Where(entry => entry.EndsWith(":activated")));
    }

    [Fact]
    public void A_partner_found_on_creation_already_exists_even_later_in_the_tree()
    {
        ScreenObject? found = null;
        ScreenManager.Register("Partners", _ =>
        {
            // The callback runs while the seeker is being created and looks for an object declared
            // after it. That works only because the screen's whole tree is built before the first
            // creation hook runs.
            new ScreenObject("seeker").AddComponent(new HookRecorder("seeker", log) { OnCreated = () => found = ScreenObject.Find("LevelName") });
            new ScreenObject("LevelName");
        });

        host.LoadScreen("Partners");

        Assert.NotNull(found);
    }

    [Fact]
    public void A_component_added_at_run_time_is_created_at_once_and_activated_before_its_first_frame()
    {
        var holder = new ScreenObject("holder");
        holder.AddComponent(new HookRecorder("late", log));
        var frames = holder.AddComponent<FrameRecorder>();

        // No frame has run yet, so creation happened inside AddComponent and activation is still
        // to come.
        Assert.Equal(["late:created"], log);
        host.Step();
        Assert.Equal(["late:created", "late:activated"], log);
        Assert.Equal(1, frames.Frames);
    }

    [Fact]
    public void Every_frame_reaches_only_enabled_components_of_shown_objects_with_the_frame_duration()
    {
        var parent = new ScreenObject("parent");
        var child = new ScreenObject("child");
        child.SetParent(parent);
        var ticking = child.AddComponent<FrameRecorder>();

        host.Step(2);
        // Hiding the parent must also stop the child, whose own Active flag is untouched.
        parent.Active = false;
        host.Step(3);
        parent.Active = true;
        ticking.Enabled = false;
        host.Step(4);

        // Of the nine frames run, only the first two count: the next three had a hidden parent and
        // the last four a disabled component.
        Assert.Equal(2, ticking.Frames);
        Assert.Equal(2 * host.FrameSeconds, ticking.Seconds, 5);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_then_removes_the_subtree_with_its_hooks()
    {
        var parent = new ScreenObject("parent");
        parent.AddComponent(new HookRecorder("parent", log));
        var child = new ScreenObject("child");
        child.SetParent(parent);
        child.AddComponent(new HookRecorder("child", log));
        host.Step();
        log.Clear();

        // Starts as null, so the check below also fails if the handler never ran.
        bool? foundInHandler = null;
        var destroyer = new ScreenObject("destroyer");
        destroyer.AddComponent(new HookRecorder("destroyer", log)
        {
            OnActivated = () =>
            {
                parent.Destroy();
                // Destroy has only marked the parent at this point, so its child can still be
                // found until the frame ends.
                foundInHandler = ScreenObject.Find("child") is not null;
            },
        });
        host.Step();

        Assert.True(foundInHandler);
        // The removal hooks come after the activation that asked for them, and the parent's runs
        // before the child's.
        Assert.Equal(["destroyer:created", "destroyer:activated", "parent:removed", "child:removed"], log);
        Assert.True(parent.IsRemoved && child.IsRemoved);
        Assert.Null(ScreenObject.Find("parent"));
        Assert.DoesNotContain(parent, ScreenManager.Active.Roots);
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object_and_a_removed_object_ticks_no_more()
    {
        var holder = new ScreenObject("holder");
        var recorder = holder.AddComponent(new HookRecorder("manager", log));
        var frames = holder.AddComponent<FrameRecorder>();
        host.Step();

        // Destroys the component alone; the holder and its frame counter live on until the holder
        // itself is destroyed below.
        recorder.Destroy();
        host.Step();
        Assert.Null(holder.GetComponent<HookRecorder>());
        Assert.Contains("manager:removed", log);
        Assert.False(holder.IsRemoved);

        holder.Destroy();
        host.Step();
        // Read after the removal frame, because the counter may still tick in that frame; from
        // here on the number must not change.
        var framesAtRemoval = frames.Frames;
        host.Step(3);
        Assert.Equal(framesAtRemoval, frames.Frames);
    }

    [Fact]
    public void A_component_destroyed_on_creation_is_never_activated()
    {
        ScreenManager.Register("StartUp", _ =>
        {
            var setup = new ScreenObject("setup");
            // The object destroys itself while the screen is still being created. The load
            // completes the removal without a further step, so the activation pass never reaches
            // it.
            setup.AddComponent(new HookRecorder("setup", log) { OnCreated = () => ScreenObject.Find("setup")!.Destroy() });
        });

        host.LoadScreen("StartUp");

        Assert.Equal(["setup:created", "setup:removed"], log);
        Assert.Null(ScreenObject.Find("setup"));
    }

    [Fact]
    public void Removal_hooks_may_destroy_more_objects_in_the_same_frame()
    {
        var second = new ScreenObject("second");
        second.AddComponent(new HookRecorder("second", log));
        var first = new ScreenObject("first");
        host.Step();
        // Added after the first step, so second is fully set up before anything can destroy it.
        first.AddComponent(new ChainDestroyer(second));
        first.Destroy();
        // A single step must remove both: first goes at the end of the frame, its removal hook
        // destroys second, and that late request must be handled in the same pass instead of
        // waiting for another frame.
        host.Step();

        Assert.True(second.IsRemoved);
    }

    private sealed class ChainDestroyer(ScreenObject next) : Component
    {
        protected internal override void OnRemoval() => next.Destroy();
    }
}
