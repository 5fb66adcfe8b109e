namespace NumberRiddles.Window.Tests.Harness;

public sealed partial class RunningGame
{
    /// <summary>
    /// Waits until two captures of the window in a row are the same, so whatever moved (a pulse, a press, a new
    /// screen being drawn) has come to rest, and returns that capture.
    /// </summary>
    public Pixels WaitUntilStill(TimeSpan? timeout = null) =>
        Still(CaptureWindow, "the window's pixels to stop changing", timeout);

    /// <summary>
    /// Keeps screenshots as <see cref="Keep"/> does until two in a row are the same, so the one kept shows the
    /// settled look, and returns it.
    /// </summary>
    public Pixels KeepWhenStill(string name, TimeSpan? timeout = null) =>
        Still(() => CaptureInto(KeptPath(name)), $"the window to rest for the screenshot \"{name}\"", timeout);

    /// <summary>
    /// Keeps screenshots as <see cref="Keep"/> does until one <paramref name="shows"/> what is awaited, so the one
    /// kept shows it, and returns it.
    /// </summary>
    public Pixels KeepWhen(string name, Func<Pixels, bool> shows, string awaited, TimeSpan? timeout = null)
    {
        Pixels? shot = null;
        Eventually(
            () =>
            {
                shot = CaptureInto(KeptPath(name));
                return shows(shot);
            },
            awaited,
            timeout);
        return shot!;
    }

    /// <summary>
    /// Checks <paramref name="condition"/> again and again for all of <paramref name="during"/> and fails at the first
    /// look where it does not hold: for what must not happen, which no state of the game can announce.
    /// </summary>
    public void Throughout(Func<bool> condition, TimeSpan during, string what)
    {
        var end = DateTime.UtcNow + during;
        do
        {
            Assert.True(condition(), $"This stopped holding: {what}. The game printed:\n{Output}");
            Thread.Sleep(50);
        }
        while (DateTime.UtcNow < end);
    }

    private Pixels Still(Func<Pixels> capture, string awaited, TimeSpan? timeout)
    {
        var last = capture();
        Eventually(
            () =>
            {
                var next = capture();
                var same = next.SameAs(last);
                last = next;
                return same;
            },
            awaited,
            timeout);
        return last;
    }
}
