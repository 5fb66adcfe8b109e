/*
 * Checks when a requested screen replaces the current one and what survives the change. The
 * constructor registers two screens, each a single object whose recorder writes to a shared log,
 * so the log shows the order in which old objects go and new ones come. ScreenManager.Load merely
 * notes the request and the next host.Step carries it out, while host.LoadScreen has the screen in
 * place when it returns.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class ScreenLoadTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    public ScreenLoadTests()
    {
        ScreenManager.Register("MainMenu", _ => new ScreenObject("menu").AddComponent(new HookRecorder("menu", log)));
        ScreenManager.Register("Levels", _ => new ScreenObject("grid").AddComponent(new HookRecorder("grid", log)));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_load_asked_in_a_handler_happens_at_the_end_of_the_frame()
    {
        host.LoadScreen("MainMenu");
        string? nameAfterRequest = null;
        var button = ScreenObject.Find("menu")!;
        button.AddComponent(new HookRecorder("button", log)
        {
            OnCreated = () =>
            {
                // Runs while the component is being added, so the request is made in the middle of
                // other work. The active name must stay "MainMenu" until the step below.
                ScreenManager.Load("Levels");
                nameAfterRequest = ScreenManager.ActiveName;
            },
        });

        Assert.Equal("MainMenu", nameAfterRequest);
        Assert.Equal("MainMenu", ScreenManager.ActiveName);
        host.Step();

        Assert.Equal("Levels", ScreenManager.ActiveName);
        Assert.Null(ScreenObject.Find("menu"));
        Assert.NotNull(ScreenObject.Find("grid"));
        // The old screen is removed in full before the new one is built, and "grid:activated"
        // shows that the new screen becomes active within that same step.
        Assert.Equal(
            ["menu:created", "menu:activated", "button:created", "button:activated", "menu:removed", "button:removed", "grid:created", "grid:activated"],
            log);
    }

    [Fact]
    public void An_object_kept_across_loads_survives_and_stays_searchable()
    {
        host.LoadScreen("MainMenu");
        var manager = new ScreenObject("SoundManager");
        manager.AddComponent(new HookRecorder("sound", log));
        // The object is a root and has been marked before the first change of screen; otherwise it
        // would go away with the main menu.
        manager.KeepAcrossLoads();

        host.LoadScreen("Levels");
        host.LoadScreen("MainMenu");

        Assert.False(manager.IsRemoved);
        Assert.Same(manager, ScreenObject.Find("SoundManager"));
        Assert.DoesNotContain("sound:removed", log);
        // One entry after two loads means that the kept object wasn't activated again for the new
        // screens.
        Assert.Single(log, entry => entry == "sound:activated");
    }

    [Fact]
    public void Only_a_root_can_be_kept_and_only_registered_screens_can_be_loaded()
    {
        var parent = new ScreenObject("parent");
        var child = new ScreenObject("child");
        child.SetParent(parent);

        var keep = Assert.Throws<InvalidOperationException>(child.KeepAcrossLoads);
        // An unknown name fails at the request itself, not at the step that would carry it out.
        var load = Assert.Throws<ArgumentException>(() => ScreenManager.Load("Shop"));

        Assert.Contains("\"child\"", keep.Message);
        Assert.Contains("\"Shop\"", load.Message);
    }

    [Fact]
    public void The_last_load_asked_in_a_frame_wins()
    {
        // The second request replaces the first, so "Levels" is never built, not even for a
        // moment.
        ScreenManager.Load("Levels");
        ScreenManager.Load("MainMenu");
        host.Step();

        Assert.Equal("MainMenu", ScreenManager.ActiveName);
        Assert.DoesNotContain("grid:created", log);
    }
}
