using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Focus;

/// <summary>
/// Draws the focus ring over the tree: a 4 px white ring 4 px outside the focused object, its corners
/// 6 px rounder than the button's, with a 2 px navy line on its inside so it still reads on teal, amber
/// or a picture (navy with a white line on a light area). Sizes are for a 1920-pixel-high screen and
/// scale with it, never thinner than 2 px. It goes round the object at rest, so it stays still while the
/// object pulses or grows when pressed. Made of plain fills, so every host draws it the same way.
/// </summary>
internal static class FocusRing
{
    private const float Gap = 4f;
    private const float Thickness = 4f;
    private const float InnerLine = 2f;
    private const float MinimumThickness = 2f;

    // Buttons and keys round their corners by about a quarter of their shorter side.
    private const float ButtonRadius = 0.25f;

    // The diamond tiles round their tips a little.
    private const float DiamondRadius = 0.08f;
    private const int SegmentsPerCorner = 6;

    private static readonly Color white = Color.White;
    private static readonly Color navy = new(0x1E / 255f, 0x2A / 255f, 0x50 / 255f);

    internal static void Draw(IDrawingSurface surface, Vector2 offset)
    {
        if (!FocusService.RingShown)
        {
            return;
        }

        if (FocusService.Focused is { } node)
        {
            Draw(surface, RestBounds(node), node.GetComponent<FocusRingStyle>(), offset);
        }
    }

    /// <summary>The ring of a button around <paramref name="bounds"/>, for the engine's own overlays.</summary>
    internal static void DrawAround(IDrawingSurface surface, ScreenRect bounds, Vector2 offset) => Draw(surface, bounds, null, offset);

    /// <summary>
    /// The object's bounds without its own scale: a button that pulses or grows while pressed keeps a steady
    /// ring, which itself never pulses.
    /// </summary>
    internal static ScreenRect RestBounds(ScreenObject node)
    {
        var parentWorld = node.Parent?.WorldMatrix ?? ScreenObject.ScreenCentreMatrix;
        var local = Matrix3x2.CreateRotation(node.Rotation * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(node.LocalPosition);
        return ScreenRect.Enclosing(local * parentWorld, node.Size);
    }

    private static void Draw(IDrawingSurface surface, ScreenRect bounds, FocusRingStyle? style, Vector2 offset)
    {
        var unit = ScreenSize.ReferenceScale;
        var gap = Gap * unit;
        var thickness = MathF.Max(Thickness * unit, MinimumThickness);
        var line = MathF.Max(InnerLine * unit, MinimumThickness / 2f);
        var (ring, inside) = style?.OnLightArea == true ? (navy, white) : (white, navy);
        var centre = bounds.Centre + offset;

        Vector2 half;
        float radius;
        float rotation;
        if (style?.Shape == FocusRingShape.Diamond)
        {
            var side = MathF.Min(bounds.Width, bounds.Height) / MathF.Sqrt(2f);
            half = new Vector2(side / 2f);
            radius = DiamondRadius * side;
            rotation = MathF.PI / 4f;
        }
        else
        {
            half = new Vector2(bounds.Width / 2f, bounds.Height / 2f);
            radius = (style?.Shape == FocusRingShape.Circle ? 0.5f : ButtonRadius) * MathF.Min(bounds.Width, bounds.Height);
            rotation = 0f;
        }

        var frame = Matrix3x2.CreateRotation(rotation) * Matrix3x2.CreateTranslation(centre);
        RoundedRing(surface, frame, half + new Vector2(gap - line), radius + gap - line, line, inside);
        RoundedRing(surface, frame, half + new Vector2(gap), radius + gap, thickness, ring);
    }

    // A ring of thickness t whose inner edge is the rounded rectangle of half size h and corner radius r,
    // in the space given by frame (origin at the ring's centre).
    private static void RoundedRing(IDrawingSurface surface, in Matrix3x2 frame, Vector2 half, float radius, float thickness, Color color)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        var straight = half - new Vector2(radius);
        var middle = thickness / 2f;
        Bar(surface, frame, new Vector2(0f, half.Y + middle), new Vector2(2f * straight.X, thickness), 0f, color);
        Bar(surface, frame, new Vector2(0f, -half.Y - middle), new Vector2(2f * straight.X, thickness), 0f, color);
        Bar(surface, frame, new Vector2(half.X + middle, 0f), new Vector2(thickness, 2f * straight.Y), 0f, color);
        Bar(surface, frame, new Vector2(-half.X - middle, 0f), new Vector2(thickness, 2f * straight.Y), 0f, color);

        var step = MathF.PI / 2f / SegmentsPerCorner;
        var chord = (2f * (radius + thickness) * MathF.Sin(step / 2f)) + 0.5f;
        var corners = new[] { (straight.X, straight.Y, 0f), (-straight.X, straight.Y, MathF.PI / 2f), (-straight.X, -straight.Y, MathF.PI), (straight.X, -straight.Y, 1.5f * MathF.PI) };
        foreach (var (x, y, start) in corners)
        {
            for (var i = 0; i < SegmentsPerCorner; i++)
            {
                var angle = start + ((i + 0.5f) * step);
                var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                Bar(surface, frame, new Vector2(x, y) + (direction * (radius + middle)), new Vector2(chord, thickness), angle + (MathF.PI / 2f), color);
            }
        }
    }

    private static void Bar(IDrawingSurface surface, in Matrix3x2 frame, Vector2 position, Vector2 size, float rotation, Color color)
    {
        if (size.X <= 0f || size.Y <= 0f)
        {
            return;
        }

        var world = Matrix3x2.CreateRotation(rotation) * Matrix3x2.CreateTranslation(position) * frame;
        surface.Fill(new DrawTransform(null, world, size), color);
    }
}
