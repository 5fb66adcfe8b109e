using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Ui;

/// <summary>A component that draws in its object's rectangle; the base of images and labels.</summary>
public abstract class Graphic : Component
{
    private Color color = Color.White;

    /// <summary>The tint or fill colour; white by default.</summary>
    public Color Color
    {
        get => color;
        set
        {
            if (value != color)
            {
                color = value;
                Redraw.Request();
            }
        }
    }

    /// <summary>
    /// True (the default) when the pointer can hit this object through the graphic; turn it off for
    /// decoration that must let presses through to what lies below.
    /// </summary>
    public bool PointerTarget { get; set; } = true;

    internal abstract void Draw(IDrawingSurface surface, in DrawTransform transform);
}
