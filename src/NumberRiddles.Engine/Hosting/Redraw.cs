namespace NumberRiddles.Engine.Hosting;

/// <summary>
/// The one dirty flag of the screen: hosts draw a frame only while it is raised (a run that counts or times its
/// frames draws every one), and every draw lowers it.
/// The engine raises it itself for every visible change of the tree (an object created, removed, shown,
/// hidden, moved, resized, scaled or turned; a graphic added, removed, enabled, disabled or recoloured; a
/// sprite, text or font changed), for input, for a screen shake or the video overlay, and in every frame in
/// which a component says it animates (<see cref="Objects.Component.IsAnimating"/>). Game code seldom needs
/// <see cref="Request"/>: only for something drawn that the tree does not see.
/// </summary>
public static class Redraw
{
    /// <summary>True when something visible changed since the last frame was drawn; true before the first.</summary>
    public static bool IsPending { get; private set; } = true;

    /// <summary>Asks for the next frame to be drawn; the host draws it in the same update.</summary>
    public static void Request() => IsPending = true;

    /// <summary>Lowers the flag as a frame starts being drawn; a change made while drawing raises it again.</summary>
    internal static void Drawn() => IsPending = false;

    internal static void Reset() => IsPending = true;
}
