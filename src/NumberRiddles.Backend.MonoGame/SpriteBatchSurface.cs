using Microsoft.Xna.Framework.Graphics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Draws the engine's calls with one sprite batch into the logical screen. The engine's y axis points up
/// from the lower-left corner; the target's points down, so positions are flipped and rotations negated.
/// Colours are premultiplied, matching the textures and the alpha blend.
/// </summary>
internal sealed class SpriteBatchSurface(SpriteBatch batch, TextureCache textures, FontCache fonts, Texture2D pixel, int logicalHeight) : IDrawingSurface
{
    private readonly TextLayoutCache layouts = new();

    public void Fill(in DrawTransform transform, Color color)
    {
        var scale = ToXna(transform.Size * transform.Scale);
        batch.Draw(pixel, Position(transform), null, Premultiplied(color), Rotation(transform), new XnaVector2(0.5f), scale, SpriteEffects.None, 0f);
    }

    public void DrawImage(in DrawTransform transform, Sprite sprite, Color color, bool preserveAspect) =>
        Draw(transform, sprite, Premultiplied(color), preserveAspect);

    // A tint with colour and no alpha adds the texture's premultiplied colour, scaled, without covering anything,
    // under the same alpha blend: the face turns lighter where it is drawn, in one batch with everything else.
    public void Brighten(in DrawTransform transform, Sprite sprite, float amount, bool preserveAspect) =>
        Draw(transform, sprite, new XnaColor(amount, amount, amount, 0f), preserveAspect);

    private void Draw(in DrawTransform transform, Sprite sprite, XnaColor tint, bool preserveAspect)
    {
        var texture = textures.Get(sprite);
        var size = transform.Size;
        if (preserveAspect)
        {
            var fit = MathF.Min(size.X / sprite.Width, size.Y / sprite.Height);
            size = new System.Numerics.Vector2(sprite.Width * fit, sprite.Height * fit);
        }

        var scale = ToXna(size * transform.Scale / new System.Numerics.Vector2(texture.Width, texture.Height));
        var origin = new XnaVector2(texture.Width / 2f, texture.Height / 2f);
        batch.Draw(texture, Position(transform), null, tint, Rotation(transform), origin, scale, SpriteEffects.None, 0f);
    }

    public void DrawText(in DrawTransform transform, in TextRun text)
    {
        if (text.FontSize <= 0)
        {
            return;
        }

        var size = transform.Size;
        var wrapWidth = text.Overflow == HorizontalOverflow.Wrap ? size.X : float.PositiveInfinity;
        var lines = layouts.Lines(text.Text, text.Font, text.FontSize, wrapWidth);
        var font = fonts.Get(text.Font, text.FontSize);
        var lineHeight = font.LineHeight;
        var blockHeight = lines.Length * lineHeight;
        var (column, row) = Placement(text.Alignment);
        var top = (-size.Y / 2f) + (row * (size.Y - blockHeight) / 2f);
        var position = Position(transform);
        var rotation = Rotation(transform);
        var scale = ToXna(transform.Scale);
        var color = Premultiplied(text.Color);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var left = (-size.X / 2f) + (column * (size.X - line.Width) / 2f);

            // The origin is the rectangle's centre seen from the line's top-left, so scale and rotation turn about the centre.
            var origin = new XnaVector2(-left, -(top + (i * lineHeight)));
            font.DrawText(batch, line.Text, position, color, rotation, origin, scale);
        }
    }

    private static XnaColor Premultiplied(Color color)
    {
        var alpha = Math.Clamp(color.A, 0f, 1f);
        return new XnaColor(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }

    // 0, 1, 2: left, centre, right; and top, middle, bottom.
    private static (int Column, int Row) Placement(TextAlignment alignment) => ((int)alignment % 3, (int)alignment / 3);

    private static XnaVector2 ToXna(System.Numerics.Vector2 vector) => new(vector.X, vector.Y);

    private static float Rotation(in DrawTransform transform) => -transform.Rotation * (MathF.PI / 180f);

    private XnaVector2 Position(in DrawTransform transform) => new(transform.Centre.X, logicalHeight - transform.Centre.Y);
}
