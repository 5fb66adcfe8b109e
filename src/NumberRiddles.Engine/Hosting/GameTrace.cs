using System.Globalization;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Hosting;

/// <summary>
/// One line on standard output for each thing a test of the real window may wait for, when the desktop's
/// --trace option is on. Every line is <see cref="Prefix"/>, a kind and its details, separated by single
/// spaces; positions are whole pixels of the logical screen from its lower-left corner:
/// <code>
/// trace: screen NAME                      a screen was loaded and activated
/// trace: dialog opened PATH               a window template (such as Prefabs/DialogWindow) was instantiated
/// trace: dialog closed PATH               that window left the screen
/// trace: control NAME X Y WIDTH HEIGHT    after a screen or window appeared and ran a frame: each shown object
///                                         that handles the pointer, its centre and size (names may repeat)
/// trace: laid out NAME                    the control lines for that screen or window are complete
/// trace: level N                          the game screen shows level N (1-based)
/// trace: riddle CODE FAMILY RULE N...     a riddle is shown: its code ("-" for none), family, rule, shown numbers
/// trace: explanation FAMILY RULE K/N      the explanation view shows step K of N of a riddle of that family and rule
/// trace: ads ready PLACEMENT              a rewarded video can be shown
/// trace: video started PLACEMENT
/// trace: video finished PLACEMENT RESULT  RESULT is Finished, Skipped or Failed
/// trace: focus NAME X Y WIDTH HEIGHT      the keyboard and gamepad focus moved to that object (as it is
///                                         worked out when needed: at a key, or a draw while its ring shows)
/// </code>
/// </summary>
public static class GameTrace
{
    /// <summary>What every trace line starts with.</summary>
    public const string Prefix = "trace: ";

    private static string? pendingLayout;
    private static int framesEnded;
    private static int appearedAt;

    /// <summary>True to write the lines; off by default.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Where the lines go; standard output by default.</summary>
    public static TextWriter Output { get; set; } = Console.Out;

    /// <summary>Writes one line of <paramref name="kind"/> and <paramref name="details"/> when tracing is on.</summary>
    public static void Line(string kind, string details)
    {
        if (Enabled)
        {
            Output.WriteLine(Prefix + kind + " " + details);
            Output.Flush();
        }
    }

    /// <summary>A screen or window appeared: its controls are listed at the end of the next frame, once laid out.</summary>
    internal static void Appeared(string kind, string name)
    {
        if (!Enabled)
        {
            return;
        }

        Line(kind, name);
        pendingLayout = name;
        appearedAt = framesEnded;
    }

    /// <summary>Called at the end of every frame: lists the controls once what appeared has run a whole frame.</summary>
    internal static void EndFrame()
    {
        framesEnded++;
        if (pendingLayout is null || framesEnded < appearedAt + 2)
        {
            return;
        }

        foreach (var root in Screens.ScreenManager.SearchRoots())
        {
            ListControls(root);
        }

        Line("laid out", pendingLayout);
        pendingLayout = null;
    }

    internal static void Reset()
    {
        Enabled = false;
        Output = Console.Out;
        pendingLayout = null;
        framesEnded = 0;
        appearedAt = 0;
    }

    private static void ListControls(ScreenObject node)
    {
        if (!node.Active)
        {
            return;
        }

        if (PointerRouting.HandlesPointer(node))
        {
            var bounds = node.ScreenBounds;
            Line("control", string.Create(CultureInfo.InvariantCulture, $"{node.Name} {MathF.Round(bounds.Centre.X)} {MathF.Round(bounds.Centre.Y)} {MathF.Round(bounds.Width)} {MathF.Round(bounds.Height)}"));
        }

        foreach (var child in node.Children)
        {
            ListControls(child);
        }
    }
}
