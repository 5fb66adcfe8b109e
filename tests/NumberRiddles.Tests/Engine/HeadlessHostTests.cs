/*
 * Checks the headless host itself: how long a key counts as down, what a new host resets, and how
 * input aimed at a missing object fails. Much of the state involved, such as the platform identity
 * and the registered screens, is static and outlives a host, so the other test classes depend on a
 * new host clearing it.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class HeadlessHostTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_back_key_is_down_for_exactly_the_frame_after_it_was_reported()
    {
        var listener = new ScreenObject("listener").AddComponent<BackKeyCounter>();

        host.PressKey(Key.Escape);
        // Runs further frames on purpose: if the key stayed down for longer, their numbers would
        // join the list.
        host.Step(3);

        Assert.Equal([1], listener.FramesWithKey);
    }

    [Fact]
    public void Quitting_is_asked_of_the_host_and_a_new_host_starts_afresh()
    {
        // The lines up to the new host change static state one piece at a time, so each check on
        // the fresh host has something to undo.
        ScreenManager.Register("MainMenu", _ => new ScreenObject("menu"));
        host.LoadScreen("MainMenu");
        Application.Quit();
        Platform.Identity = PlatformIdentity.Desktop;
        Assert.True(host.QuitRequested);

        using var fresh = new HeadlessHost();

        Assert.False(fresh.QuitRequested);
        Assert.Equal(PlatformIdentity.Android, Platform.Identity);
        Assert.Equal(string.Empty, ScreenManager.ActiveName);
        Assert.False(ScreenManager.IsRegistered("MainMenu"));
    }

    [Fact]
    public void Input_on_a_name_fails_clearly_when_no_such_object_is_shown()
    {
        // The object exists but is inactive. Click must treat it as not shown and throw, not
        // quietly press something the player cannot see.
        new ScreenObject("SubmitInput") { Active = false };

        var error = Assert.Throws<InvalidOperationException>(() => host.Click("SubmitInput"));

        Assert.Contains("\"SubmitInput\"", error.Message);
    }

    private sealed class BackKeyCounter : Component, IEveryFrame
    {
        /// <summary>
        /// Keeps frame numbers instead of a count, so a key seen in the wrong frame fails as well.
        /// </summary>
        public List<long> FramesWithKey { get; } = [];

        public void EveryFrame(float frameSeconds)
        {
            if (Keyboard.WentDown(Key.Escape))
            {
                FramesWithKey.Add(FrameTime.FrameCount);
            }
        }
    }
}
