using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Motion;

/// <summary>
/// Watches the drawn frames one by one and notes, per drawn object, what moves (its rectangle changes in two
/// frames running, as a shake, pulse, pop, slide or rise does; a one-off change of layout is no motion) and how
/// long its longest fade lasts (its opacity changing the same way in frames running).
/// </summary>
internal sealed class FrameWatch(HeadlessHost host)
{
    private readonly Dictionary<ScreenObject, Track> tracks = [];

    /// <summary>The names of the objects that moved.</summary>
    public SortedSet<string> Moved { get; } = [];

    /// <summary>The longest fade seen, in seconds, and the object that made it.</summary>
    public (float Seconds, string Name) LongestFade { get; private set; }

    /// <summary>The last frame drawn.</summary>
    public DrawingRecorder LastFrame { get; private set; } = new();

    /// <summary>Runs and draws frames for <paramref name="seconds"/>, watching each.</summary>
    public void Watch(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += host.FrameSeconds)
        {
            host.Step();
            Look();
        }
    }

    /// <summary>Draws the frame on show and compares it with the one before.</summary>
    public void Look()
    {
        LastFrame = host.Draw();
        var seen = new HashSet<ScreenObject>();
        foreach (var call in LastFrame.Calls)
        {
            if (call.Node is not { } node || !seen.Add(node))
            {
                continue;
            }

            var opacity = 0f;
            foreach (var other in LastFrame.Calls)
            {
                opacity += other.Node == node ? other.Color.A : 0f;
            }

            Follow(node, call.Bounds, opacity);
        }

        foreach (var node in tracks.Keys.Where(node => !seen.Contains(node)).ToList())
        {
            tracks.Remove(node);
        }
    }

    private void Follow(ScreenObject node, ScreenRect bounds, float opacity)
    {
        if (!tracks.TryGetValue(node, out var track))
        {
            tracks.Add(node, new Track(bounds, opacity, false, 0, 0));
            return;
        }

        var resized = bounds != track.Bounds;
        if (resized && track.Resized)
        {
            Moved.Add(node.Name);
        }

        var direction = Math.Sign(opacity - track.Opacity);
        var fadeFrames = direction == 0 ? 0 : direction == track.FadeDirection ? track.FadeFrames + 1 : 1;
        if (fadeFrames * host.FrameSeconds > LongestFade.Seconds)
        {
            LongestFade = (fadeFrames * host.FrameSeconds, node.Name);
        }

        tracks[node] = new Track(bounds, opacity, resized, direction, fadeFrames);
    }

    private readonly record struct Track(ScreenRect Bounds, float Opacity, bool Resized, int FadeDirection, int FadeFrames);
}
