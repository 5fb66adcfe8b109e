namespace NumberRiddles.Game.Animation;

/// <summary>The curves of the game's motions, each from 0 at t = 0 to 1 at t = 1.</summary>
public static class Easing
{
    /// <summary>The part of <paramref name="seconds"/> that lies in [<paramref name="start"/>, <paramref name="start"/> + <paramref name="length"/>], from 0 to 1.</summary>
    public static float Progress(float seconds, float start, float length) => Math.Clamp((seconds - start) / length, 0f, 1f);

    /// <summary>Fast start, long settle: for things that arrive.</summary>
    public static float Decelerate(float t)
    {
        var rest = 1f - t;
        return 1f - (rest * rest * rest);
    }

    /// <summary>Material's emphasized decelerate, cubic-bezier(0.05, 0.7, 0.1, 1): a quick arrival that settles long.</summary>
    public static float EmphasizedDecelerate(float t) => CubicBezier(0.05f, 0.7f, 0.1f, 1f, t);

    /// <summary>Material's standard curve, cubic-bezier(0.2, 0, 0, 1): for a return to rest.</summary>
    public static float Standard(float t) => CubicBezier(0.2f, 0f, 0f, 1f, t);

    /// <summary>Slow start, fast end: for things that leave.</summary>
    public static float Accelerate(float t) => t * t * t;

    /// <summary>The answer field's shake: three swings, about 8 per second, damped to rest; from −1 to 1.</summary>
    public static float DampedSwing(float t) => MathF.Sin(6f * MathF.PI * t) * (1f - t);

    // The curve through (0, 0) and (1, 1) with control points (x1, y1) and (x2, y2), as CSS draws it: find the
    // curve's parameter for x = t by bisection (x rises monotonically for these control points), then take its y.
    private static float CubicBezier(float x1, float y1, float x2, float y2, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float low = 0f, high = 1f, u = t;
        for (var step = 0; step < 24; step++)
        {
            u = (low + high) / 2f;
            if (Bezier(x1, x2, u) < t)
            {
                low = u;
            }
            else
            {
                high = u;
            }
        }

        return Bezier(y1, y2, u);
    }

    private static float Bezier(float p1, float p2, float u)
    {
        var rest = 1f - u;
        return (3f * rest * rest * u * p1) + (3f * rest * u * u * p2) + (u * u * u);
    }
}
