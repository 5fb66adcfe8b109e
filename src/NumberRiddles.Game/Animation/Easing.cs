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

    /// <summary>Slow start, fast end: for things that leave.</summary>
    public static float Accelerate(float t) => t * t * t;

    /// <summary>The answer field's shake: three swings, about 8 per second, damped to rest; from −1 to 1.</summary>
    public static float DampedSwing(float t) => MathF.Sin(6f * MathF.PI * t) * (1f - t);
}
