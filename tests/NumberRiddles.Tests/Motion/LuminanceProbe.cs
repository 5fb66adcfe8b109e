using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using StbImageSharp;

namespace NumberRiddles.Tests.Motion;

/// <summary>
/// A drawing surface that paints only a grid of points over one screen area, with the sprites' real pixels and
/// plain "over" blending onto black, and tells the area's mean relative luminance: what a photosensitive eye takes
/// in there. Text is left out, so the area is chosen where the effects are, not the digits.
/// </summary>
internal sealed class LuminanceProbe : IDrawingSurface
{
    private const int Columns = 24;
    private const int Rows = 8;

    private readonly Vector2[] points = new Vector2[Columns * Rows];
    private readonly Vector3[] colours = new Vector3[Columns * Rows];
    private readonly Dictionary<Sprite, ImageResult?> pixels = [];
    private Vector2 shift;

    public LuminanceProbe(ScreenRect area)
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                points[(row * Columns) + column] = new Vector2(
                    area.Left + (area.Width * (column + 0.5f) / Columns),
                    area.Bottom + (area.Height * (row + 0.5f) / Rows));
            }
        }
    }

    /// <summary>
    /// Draws the frame on show and gives the mean relative luminance, 0 (black) to 1 (white), of the area moved by
    /// <paramref name="shift"/>: an area that follows a moving object measures its light, not its movement.
    /// </summary>
    public float Measure(Vector2 shift)
    {
        Array.Clear(colours);
        this.shift = shift;
        EngineLoop.Draw(this);
        var sum = 0f;
        foreach (var colour in colours)
        {
            sum += (0.2126f * Linear(colour.X)) + (0.7152f * Linear(colour.Y)) + (0.0722f * Linear(colour.Z));
        }

        return sum / colours.Length;
    }

    public void Fill(in DrawTransform transform, Color color) => Paint(transform, transform.Size, null, color, 0f);

    public void DrawImage(in DrawTransform transform, Sprite sprite, Color color, bool preserveAspect) =>
        Paint(transform, Fitted(transform.Size, sprite, preserveAspect), sprite, color, 0f);

    public void Brighten(in DrawTransform transform, Sprite sprite, float amount, bool preserveAspect) =>
        Paint(transform, Fitted(transform.Size, sprite, preserveAspect), sprite, Color.White, amount);

    public void DrawText(in DrawTransform transform, in TextRun text)
    {
    }

    private static Vector2 Fitted(Vector2 size, Sprite sprite, bool preserveAspect)
    {
        if (!preserveAspect || sprite.IsPlaceholder)
        {
            return size;
        }

        var fit = MathF.Min(size.X / sprite.Width, size.Y / sprite.Height);
        return new Vector2(sprite.Width * fit, sprite.Height * fit);
    }

    // Brighten adds the sprite's colour times the amount; everything else blends over what lies beneath.
    private void Paint(in DrawTransform transform, Vector2 size, Sprite? sprite, Color tint, float added)
    {
        if (!Matrix3x2.Invert(transform.World, out var toLocal) || size.X <= 0f || size.Y <= 0f)
        {
            return;
        }

        var image = sprite is null ? null : Pixels(sprite);
        for (var i = 0; i < points.Length; i++)
        {
            var local = Vector2.Transform(points[i] + shift, toLocal);
            var u = (local.X / size.X) + 0.5f;
            var v = 0.5f - (local.Y / size.Y);
            if (u < 0f || u >= 1f || v < 0f || v >= 1f)
            {
                continue;
            }

            var source = new Vector4(tint.R, tint.G, tint.B, tint.A);
            if (sprite is { IsPlaceholder: true })
            {
                source *= new Vector4(Sprite.PlaceholderColour.R, Sprite.PlaceholderColour.G, Sprite.PlaceholderColour.B, 1f);
            }
            else if (image is not null)
            {
                var at = (((int)(v * image.Height) * image.Width) + (int)(u * image.Width)) * 4;
                source *= new Vector4(image.Data[at], image.Data[at + 1], image.Data[at + 2], image.Data[at + 3]) / 255f;
            }

            var beneath = colours[i];
            var colour = new Vector3(source.X, source.Y, source.Z);
            colours[i] = added > 0f
                ? Vector3.Min(beneath + (colour * source.W * added), Vector3.One)
                : (colour * source.W) + (beneath * (1f - source.W));
        }
    }

    private ImageResult? Pixels(Sprite sprite)
    {
        if (!pixels.TryGetValue(sprite, out var image))
        {
            image = sprite.Data.IsEmpty ? null : ImageResult.FromMemory(sprite.Data.ToArray(), ColorComponents.RedGreenBlueAlpha);
            pixels.Add(sprite, image);
        }

        return image;
    }

    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
