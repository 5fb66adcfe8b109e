using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Engine.Handset;

/// <summary>
/// What the desktop does for a vibration: it records the call and shakes the drawn screen for the
/// vibration's length (at most <see cref="MaxShakeSeconds"/>), so a player sees the feedback and tests
/// can assert it. With reduced motion the screen stays still; in every mode a vibration sooner than a third
/// of a second after the last shake began lets that shake run on rather than start another.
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
    private static FlashGate shakes = new();

    /// <summary>The motion setting the shake follows; the composition hands over the game's, full motion until then.</summary>
    public static MotionPolicy Motion { get; set; } = MotionPolicy.Full;

    /// <summary>Every vibration so far, in order.</summary>
    public static IReadOnlyList<VibrationRecord> Records => records;

    /// <summary>True while the screen shakes.</summary>
    public static bool IsShaking => shakeElapsed < shakeSeconds;

    /// <summary>The offset in pixels to draw the screen at now; zero when still.</summary>
    public static Vector2 ShakeOffset
    {
        get
        {
            if (!IsShaking || Motion.Reduced)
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
        if (seconds > 0 && !Motion.Reduced && shakes.TryStart())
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
        shakes = new FlashGate();
        Motion = MotionPolicy.Full;
    }
}
