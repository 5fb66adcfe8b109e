using System.Numerics;

namespace NumberRiddles.Engine.Ui;

/// <summary>An upright rectangle on the screen, in pixels from the lower-left corner; what tests compare.</summary>
/// <param name="Left">The x of the left edge.</param>
/// <param name="Bottom">The y of the bottom edge.</param>
/// <param name="Width">The width, never negative.</param>
/// <param name="Height">The height, never negative.</param>
public readonly record struct ScreenRect(float Left, float Bottom, float Width, float Height)
{
    /// <summary>The x of the right edge.</summary>
    public float Right => Left + Width;

    /// <summary>The y of the top edge.</summary>
    public float Top => Bottom + Height;

    /// <summary>The centre point.</summary>
    public Vector2 Centre => new(Left + (Width / 2f), Bottom + (Height / 2f));

    /// <summary>True when the point lies inside or on the border.</summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>True when <paramref name="other"/> lies wholly inside, allowing <paramref name="tolerance"/> pixels.</summary>
    public bool Contains(ScreenRect other, float tolerance = 0.01f) =>
        other.Left >= Left - tolerance && other.Right <= Right + tolerance
        && other.Bottom >= Bottom - tolerance && other.Top <= Top + tolerance;

    /// <summary>The upright bounds of a centred rectangle of <paramref name="size"/> carried by <paramref name="world"/>.</summary>
    public static ScreenRect Enclosing(in Matrix3x2 world, Vector2 size)
    {
        var half = size / 2f;
        var a = Vector2.Transform(new Vector2(-half.X, -half.Y), world);
        var b = Vector2.Transform(new Vector2(half.X, -half.Y), world);
        var c = Vector2.Transform(new Vector2(half.X, half.Y), world);
        var d = Vector2.Transform(new Vector2(-half.X, half.Y), world);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
