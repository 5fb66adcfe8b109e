namespace NumberRiddles.Engine.Services;

/// <summary>The application's own life: quitting.</summary>
public static class Application
{
    /// <summary>True once the game asked to quit; the host ends the run after the current frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the application after the current frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset() => QuitRequested = false;
}
