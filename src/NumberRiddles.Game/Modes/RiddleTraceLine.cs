/*
 * Write sends a riddle to the trace as one line of space-separated fields, which Details builds
 * and also returns to callers directly.
 */
using System.Globalization;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Codes;

namespace NumberRiddles.Game.Modes;

/// <summary>The trace line of a riddle being shown: its code ("-" when it has none), family, rule and shown numbers.</summary>
public static class RiddleTraceLine
{
    public const string Kind = "riddle";

    public static void Write(RiddleContext riddleContext)
    {
        // Tested first, so no code is looked up and no text built while tracing is off.
        if (GameTrace.Enabled)
        {
            GameTrace.Line(Kind, Details(riddleContext));
        }
    }

    public static string Details(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        // The dash holds the code's place, so the numbers start at the fourth field: "- Sequence 2
        // 11 17" is rule 2 without a code.
        var parts = new List<string>
        {
            RiddleCodes.CodeOf(riddleContext) ?? "-",
            riddleContext.RiddleType.ToString(),
            riddleContext.RiddleIndex.ToString(CultureInfo.InvariantCulture),
        };
        parts.AddRange(riddleContext.Riddle.Numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
        return string.Join(' ', parts);
    }
}
