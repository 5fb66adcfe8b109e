using System.Numerics;
using NumberRiddles.Engine.Hosting;

namespace NumberRiddles.Engine.Handset;

/// <summary>
/// What the desktop does for a vibration: it records the call and shakes the drawn screen for the
/// vibration's length (at most <see cref="MaxShakeSeconds"/>), so a player sees the feedback and tests
/// can assert it.
/// </summary>
public static class Vibration
{
    /// <summary>The longest shake, so a long or repeating pattern does not shake for ever.</summary>
    public const float MaxShakeSeconds = 1f;

    private const float AmplitudePixels = 10f;
    private const float ShakesPerSecond = 27f;
    private static readonly List<VibrationRecord> records = [];
    private static float shakeSeconds;
    private static float shakeElapsed;

    /// <summary>Every vibration so far, in order.</summary>
    public static IReadOnlyList<VibrationRecord> Records => records;

    /// <summary>True while the screen shakes.</summary>
    public static bool IsShaking => shakeElapsed < shakeSeconds;

    /// <summary>The offset in pixels to draw the screen at now; zero when still.</summary>
    public static Vector2 ShakeOffset
    {
        get
        {
            if (!IsShaking)
            {
                return Vector2.Zero;
            }

            var fade = 1f - (shakeElapsed / shakeSeconds);
            var phase = 2f * MathF.PI * ShakesPerSecond * shakeElapsed;
            return new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.5f) * 0.5f) * (AmplitudePixels * fade);
        }
    }

    internal static void Record(VibrationRecord record)
    {
        records.Add(record);
        var seconds = Math.Min(record.Milliseconds / 1000f, MaxShakeSeconds);
        if (seconds > 0)
        {
            shakeSeconds = seconds;
            shakeElapsed = 0;
            Redraw.Request();
        }
    }

    internal static void Update(float frameSeconds)
    {
        if (IsShaking)
        {
            // Also the frame in which the shake ends is drawn, at rest.
            shakeElapsed += frameSeconds;
            Redraw.Request();
        }
    }

    internal static void Reset()
    {
        records.Clear();
        shakeSeconds = 0;
        shakeElapsed = 0;
    }
}
