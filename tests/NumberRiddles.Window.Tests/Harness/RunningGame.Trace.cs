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
    /// The centre of the control named <paramref name="name"/> in engine positions, from the game's own layout: the
    /// latest "control" line of the trace for that name, so that of the latest screen or window that appeared.
    /// </summary>
    /// <exception cref="InvalidOperationException">When the trace has listed no such control.</exception>
    public Vector2 Control(string name)
    {
        var lines = TraceLines();
        for (var index = lines.Count - 1; index >= 0; index--)
        {
            if (lines[index].Split(' ') is ["control", var named, var x, var y, _, _] && named == name)
            {
                return new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
            }
        }

        throw new InvalidOperationException($"The trace lists no control named \"{name}\":\n{string.Join('\n', lines)}");
    }

    /// <summary>Clicks the centre of the control named <paramref name="name"/> (see <see cref="Control"/>).</summary>
    public void ClickControl(string name) => Click(Control(name));

    /// <summary>Clicks the controls one after another in one xdotool run, at machine speed, each a plain click.</summary>
    public void ClickControls(IEnumerable<string> names)
    {
        var letterbox = Letterbox();
        var steps = new List<string>();
        foreach (var name in names)
        {
            var at = letterbox.MapToWindow(Control(name));
            steps.AddRange(["mousemove", "--window", WindowId, ((int)at.X).ToString(CultureInfo.InvariantCulture), ((int)at.Y).ToString(CultureInfo.InvariantCulture), "click", "1"]);
        }

        Tool.Run(display, toolTimeout, "xdotool", [.. steps]);
    }
}
