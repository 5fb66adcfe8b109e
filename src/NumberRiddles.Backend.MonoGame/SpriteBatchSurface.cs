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
/// Colours are premultiplied, matching the textures and the alpha blend. A frame that begins with a backdrop
/// (<see cref="Backdrop"/>) repaints only what the last frame drew over it; any other frame starts from black.
/// </summary>
internal sealed class SpriteBatchSurface(SpriteBatch batch, Backdrop backdrop, TextureCache textures, FontCache fonts, Texture2D pixel, int logicalHeight) : IDrawingSurface
{
    private readonly TextLayoutCache layouts = new();
    private bool started;

    /// <summary>Starts a frame, between the batch's Begin and End, with the logical screen as the target.</summary>
    public void BeginFrame() => started = false;

    /// <summary>Ends the frame before the batch ends.</summary>
    public void EndFrame()
    {
        Start();
        backdrop.EndFrame();
    }

    public void Fill(in DrawTransform transform, Color color)
    {
        Start();
        var scale = ToXna(transform.Size * transform.Scale);
        var position = Position(transform);
        var rotation = Rotation(transform);
        var fill = Premultiplied(color);
        Cover(position, rotation, XnaVector2.One, -scale / 2f, scale / 2f);
        if (fill.A == byte.MaxValue)
        {
            CoverOpaque(position, rotation, -scale / 2f, scale / 2f);
        }

        batch.Draw(pixel, position, null, fill, rotation, new XnaVector2(0.5f), scale, SpriteEffects.None, 0f);
    }

    public void DrawImage(in DrawTransform transform, Sprite sprite, Color color, bool preserveAspect) =>
        Draw(transform, sprite, Premultiplied(color), preserveAspect, canBeBackdrop: true);

    // A tint with colour and no alpha adds the texture's premultiplied colour, scaled, without covering anything,
    // under the same alpha blend: the face turns lighter where it is drawn, in one batch with everything else.
    public void Brighten(in DrawTransform transform, Sprite sprite, float amount, bool preserveAspect) =>
        Draw(transform, sprite, new XnaColor(amount, amount, amount, 0f), preserveAspect, canBeBackdrop: false);

    private void Draw(in DrawTransform transform, Sprite sprite, XnaColor tint, bool preserveAspect, bool canBeBackdrop)
    {
        var texture = textures.Get(sprite);
        var size = transform.Size;
        if (preserveAspect)
        {
            var fit = MathF.Min(size.X / sprite.Width, size.Y / sprite.Height);
            size = new System.Numerics.Vector2(sprite.Width * fit, sprite.Height * fit);
        }

        var scale = ToXna(size * transform.Scale / new System.Numerics.Vector2(texture.Width, texture.Height));
        var position = Position(transform);
        var rotation = Rotation(transform);
        var interior = textures.Interior(texture);
        if (!started && canBeBackdrop && tint == XnaColor.White && backdrop.Fits(texture, interior == texture.Bounds, position, rotation, scale))
        {
            started = true;
            backdrop.Draw(texture);
            return;
        }

        Start();
        var origin = new XnaVector2(texture.Width / 2f, texture.Height / 2f);
        Cover(position, rotation, scale, -origin, origin);
        if (canBeBackdrop && tint.A == byte.MaxValue && !interior.IsEmpty)
        {
            // Linear sampling reads each pixel from the two texels about it, so only texel centres half a texel
            // inside the interior give opaque pixels.
            var from = new XnaVector2(interior.Left + 0.5f, interior.Top + 0.5f) - origin;
            var to = new XnaVector2(interior.Right - 0.5f, interior.Bottom - 0.5f) - origin;
            CoverOpaque(position, rotation, from * scale, to * scale);
        }

        batch.Draw(texture, position, null, tint, rotation, origin, scale, SpriteEffects.None, 0f);
    }

    public void DrawText(in DrawTransform transform, in TextRun text)
    {
        Start();
        if (text.FontSize <= 0)
        {
            return;
        }

        var size = transform.Size;
        var wrapWidth = text.Overflow == HorizontalOverflow.Wrap ? size.X : float.PositiveInfinity;
        var font = fonts.Get(text.Font, text.FontSize);
        var lines = layouts.Lines(text.Text, text.Font, text.FontSize, wrapWidth, font);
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
            Cover(position, rotation, scale, new XnaVector2(line.InkLeft, line.InkTop) - origin, new XnaVector2(line.InkRight, line.InkBottom) - origin);
            font.DrawText(batch, line.Text, position, color, rotation, origin, scale);
        }
    }

    // The first draw of a frame that is not its backdrop starts it from black.
    private void Start()
    {
        if (!started)
        {
            started = true;
            batch.GraphicsDevice.Clear(XnaColor.Black);
        }
    }

    // Records, over a backdrop, the upright bounds of a rectangle given from the draw's origin, scaled, turned and placed as the batch does.
    private void Cover(XnaVector2 position, float rotation, XnaVector2 scale, XnaVector2 from, XnaVector2 to)
    {
        if (!backdrop.IsShown)
        {
            return;
        }

        var (sin, cos) = MathF.SinCos(rotation);
        var centre = (from + to) / 2f * scale;
        var half = (to - from) / 2f * scale;
        var x = position.X + (centre.X * cos) - (centre.Y * sin);
        var y = position.Y + (centre.X * sin) + (centre.Y * cos);
        var reachX = (MathF.Abs(cos) * half.X) + (MathF.Abs(sin) * half.Y);
        var reachY = (MathF.Abs(sin) * half.X) + (MathF.Abs(cos) * half.Y);
        backdrop.Cover(x - reachX, y - reachY, x + reachX, y + reachY);
    }

    // Records, over a backdrop, bounds that a draw fills with opaque pixels; only an unrotated draw's, whose bounds are its own.
    private void CoverOpaque(XnaVector2 position, float rotation, XnaVector2 from, XnaVector2 to)
    {
        if (backdrop.IsShown && rotation == 0f)
        {
            backdrop.CoverOpaque(position.X + from.X, position.Y + from.Y, position.X + to.X, position.Y + to.Y);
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
