using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>Outlines shared by the sprites, built in sprite pixels.</summary>
internal static class Shapes
{
    public static SKPath RoundedRectangle(SKRect bounds, float corner)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(bounds, corner, corner, SKPathDirection.Clockwise);
        return path.Detach();
    }

    /// <summary>
    /// A square standing on one corner, its tips touching the middle of each side of
    /// <paramref name="bounds"/>, the tips rounded by <paramref name="cornerRadius"/>.
    /// </summary>
    public static SKPath Diamond(SKRect bounds, float cornerRadius) => RoundedPolygon(
        [
            new(bounds.MidX, bounds.Top),
            new(bounds.Right, bounds.MidY),
            new(bounds.MidX, bounds.Bottom),
            new(bounds.Left, bounds.MidY),
        ],
        cornerRadius);

    /// <summary>An upward isosceles triangle filling <paramref name="bounds"/>, apex at the top centre.</summary>
    public static SKPath UpwardTriangle(SKRect bounds, float cornerRadius) => RoundedPolygon(
        [new(bounds.MidX, bounds.Top), new(bounds.Right, bounds.Bottom), new(bounds.Left, bounds.Bottom)],
        cornerRadius);

    /// <summary>A closed polygon whose corners are circular arcs tangent to both neighbouring sides.</summary>
    public static SKPath RoundedPolygon(SKPoint[] corners, float radius)
    {
        using var path = new SKPathBuilder();
        var last = corners[^1];
        path.MoveTo((last.X + corners[0].X) / 2f, (last.Y + corners[0].Y) / 2f);
        for (var index = 0; index < corners.Length; index++)
        {
            path.ArcTo(corners[index], corners[(index + 1) % corners.Length], radius);
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// A left-pointing chevron centred on (<paramref name="centerX"/>, <paramref name="centerY"/>),
    /// meant to be stroked with round caps and joins.
    /// </summary>
    public static SKPath LeftChevron(float centerX, float centerY, float halfHeight, float depth)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(centerX + depth / 2f, centerY - halfHeight);
        path.LineTo(centerX - depth / 2f, centerY);
        path.LineTo(centerX + depth / 2f, centerY + halfHeight);
        return path.Detach();
    }

    public static SKPath Circle(SKRect bounds)
    {
        using var path = new SKPathBuilder();
        path.AddOval(bounds, SKPathDirection.Clockwise);
        return path.Detach();
    }

    public static SKPath Cross(float centerX, float centerY, float halfSize)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(centerX - halfSize, centerY - halfSize);
        path.LineTo(centerX + halfSize, centerY + halfSize);
        path.MoveTo(centerX + halfSize, centerY - halfSize);
        path.LineTo(centerX - halfSize, centerY + halfSize);
        return path.Detach();
    }
}
