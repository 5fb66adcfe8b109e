using System.Globalization;
using System.Numerics;

namespace NumberRiddles.Window.Tests.Harness;

public sealed partial class RunningGame
{
    /// <summary>The trace lines printed so far (see the harness README), without their prefix, in order.</summary>
    public IReadOnlyList<string> TraceLines()
    {
        lock (output)
        {
            return [.. traceLines];
        }
    }

    /// <summary>
    /// Waits for the trace line <paramref name="line"/> (such as "level 3" or "laid out Game") among those printed
    /// after the first <paramref name="after"/>, and returns the count of trace lines up to and with it: pass that as
    /// <paramref name="after"/> to wait for what comes next.
    /// </summary>
    public int WaitForTrace(string line, int after = 0, TimeSpan? timeout = null)
    {
        var found = -1;
        Eventually(
            () =>
            {
                var lines = TraceLines();
                for (var index = after; index < lines.Count; index++)
                {
                    if (lines[index] == line)
                    {
                        found = index;
                        return true;
                    }
                }

                return false;
            },
            $"the trace line \"{line}\"",
            timeout);
        return found + 1;
    }

    /// <summary>
    /// Waits, as <see cref="WaitForTrace"/> does, for a trace line that starts with <paramref name="prefix"/> (such as
    /// "explanation " or "focus "), and returns the count of trace lines up to and with the first such line.
    /// </summary>
    public int WaitForTraceStartingWith(string prefix, int after = 0, TimeSpan? timeout = null)
    {
        var found = -1;
        Eventually(
            () =>
            {
                var lines = TraceLines();
                for (var index = after; index < lines.Count; index++)
                {
                    if (lines[index].StartsWith(prefix, StringComparison.Ordinal))
                    {
                        found = index;
                        return true;
                    }
                }

                return false;
            },
            $"a trace line starting \"{prefix}\"",
            timeout);
        return found + 1;
    }

    /// <summary>
    /// The centre of the control named <paramref name="name"/> in engine positions, from the game's own layout: the
    /// latest "control" line of the trace for that name, so that of the latest screen or window that appeared. Waits
    /// until the trace lists one (a screen's controls come a frame after it is drawn); fails naming it when none comes.
    /// </summary>
    public Vector2 Control(string name) => Controls(name)[^1];

    /// <summary>
    /// The centres of every control named <paramref name="name"/> in the latest listing that names one (such as the
    /// level grid's tiles, all called alike), in the order of the game's tree: reading order on the screen. Waits as
    /// <see cref="Control"/> does.
    /// </summary>
    public IReadOnlyList<Vector2> Controls(string name)
    {
        Eventually(() => TraceLines().Any(line => IsControl(line, name)), $"the trace to list a control named \"{name}\"");
        var lines = TraceLines();
        var last = lines.Count - 1;
        while (!IsControl(lines[last], name))
        {
            last--;
        }

        var first = last;
        while (first > 0 && lines[first - 1].StartsWith("control ", StringComparison.Ordinal))
        {
            first--;
        }

        var centres = new List<Vector2>();
        for (var index = first; index <= last; index++)
        {
            if (lines[index].Split(' ') is ["control", var named, var x, var y, _, _] && named == name)
            {
                centres.Add(new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture)));
            }
        }

        return centres;
    }

    /// <summary>Clicks the centre of the control named <paramref name="name"/> (see <see cref="Control"/>).</summary>
    public void ClickControl(string name) => Click(Control(name));

    /// <summary>Clicks the controls one after another in one xdotool run, at machine speed, each a plain click; then parks the mouse off the window.</summary>
    public void ClickControls(IEnumerable<string> names)
    {
        var letterbox = Letterbox();
        var steps = new List<string>();
        foreach (var name in names)
        {
            var at = letterbox.MapToWindow(Control(name));
            steps.AddRange(["mousemove", "--window", WindowId, ((int)at.X).ToString(CultureInfo.InvariantCulture), ((int)at.Y).ToString(CultureInfo.InvariantCulture), "click", "1"]);
        }

        steps.AddRange(["mousemove", "0", "0"]);

        Tool.Run(display, toolTimeout, "xdotool", [.. steps]);
    }

    private static bool IsControl(string traceLine, string name) => traceLine.StartsWith($"control {name} ", StringComparison.Ordinal);
}
