using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Engine.Ui;

/// <summary>
/// Shows a sprite stretched over its object's rectangle, or a plain fill of its colour when it has none; a placeholder
/// sprite fills the rectangle grey.
/// </summary>
public sealed class Image : Graphic
{
    private Sprite? sprite;
    private bool preserveAspect;

    /// <summary>The sprite to show, or null for a plain fill.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            if (value != sprite)
            {
                sprite = value;
                Redraw.Request();
            }
        }
    }

    /// <summary>True to draw the sprite at its own aspect ratio, fitted and centred inside the rectangle.</summary>
    public bool PreserveAspect
    {
        get => preserveAspect;
        set
        {
            if (value != preserveAspect)
            {
                preserveAspect = value;
                Redraw.Request();
            }
        }
    }

    internal override void Draw(IDrawingSurface surface, in DrawTransform transform)
    {
        if (Sprite is null)
        {
            surface.Fill(transform, Color);
        }
        else if (Sprite.IsPlaceholder)
        {
            var grey = Sprite.PlaceholderColour;
            surface.Fill(transform, new Color(grey.R * Color.R, grey.G * Color.G, grey.B * Color.B, Color.A));
        }
        else
        {
            surface.DrawImage(transform, Sprite, Color, PreserveAspect);
        }
    }
}
