namespace NumberRiddles.Window.Tests.Harness;

public sealed partial class RunningGame
{
    /// <summary>
    /// Waits until two captures of the window in a row are the same, so whatever moved (a pulse, a press, a new
    /// screen being drawn) has come to rest, and returns that capture.
    /// </summary>
    public Pixels WaitUntilStill(TimeSpan? timeout = null) =>
        Still(() => QuickCapture(Path.Combine(Folder, "still.png")), "the window's pixels to stop changing", timeout);

    /// <summary>
    /// Keeps screenshots as <see cref="Keep"/> does until two in a row are the same, so the one kept shows the
    /// settled look, and returns it.
    /// </summary>
    public Pixels KeepWhenStill(string name, TimeSpan? timeout = null) =>
        Still(() => QuickCapture(KeptPath(name)), $"the window to rest for the screenshot \"{name}\"", timeout);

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
                shot = QuickCapture(KeptPath(name));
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

    private static string KeptPath(string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, name + ".png");
    }

    // The least compression zlib has: with the default one a loaded machine spends seconds on each capture of the
    // window, long enough to miss a pulse or a short video.
    private Pixels QuickCapture(string path)
    {
        Tool.Run(display, toolTimeout, "import", "-window", WindowId, "-define", "png:compression-level=1", path);
        return Pixels.Load(path);
    }

    private Pixels Still(Func<Pixels> capture, string awaited, TimeSpan? timeout)
    {
        var last = capture();
        Eventually(
            () =>
            {
                var next = capture();
                var same = Same(last, next);
                last = next;
                return same;
            },
            awaited,
            timeout);
        return last;
    }

    private static bool Same(Pixels a, Pixels b)
    {
        if (a.Width != b.Width || a.Height != b.Height)
        {
            return false;
        }

        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                if (a.At(x, y) != b.At(x, y))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
