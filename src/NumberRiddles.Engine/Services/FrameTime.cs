namespace NumberRiddles.Engine.Services;

/// <summary>The frame clock, advanced by the host once per frame.</summary>
public static class FrameTime
{
    /// <summary>The duration of the current frame in seconds.</summary>
    public static float DeltaSeconds { get; private set; }

    /// <summary>The frame time elapsed since start-up, including the current frame.</summary>
    public static double TotalSeconds { get; private set; }

    /// <summary>The number of frames run, the current one included.</summary>
    public static long FrameCount { get; private set; }

    internal static void Advance(float frameSeconds)
    {
        DeltaSeconds = frameSeconds;
        TotalSeconds += frameSeconds;
        FrameCount++;
    }

    internal static void Reset()
    {
        DeltaSeconds = 0;
        TotalSeconds = 0;
        FrameCount = 0;
    }
}
