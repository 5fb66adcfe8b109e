namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// The play suites run a short version by default; NUMBERRIDDLES_LONG_TESTS=1 runs them at full length.
/// </summary>
internal static class PlayLength
{
    public const string Variable = "NUMBERRIDDLES_LONG_TESTS";

    public static bool IsLong => Environment.GetEnvironmentVariable(Variable) == "1";

    /// <summary><paramref name="full"/> under the switch, otherwise <paramref name="short"/>.</summary>
    public static int Pick(int full, int @short) => IsLong ? full : @short;
}
