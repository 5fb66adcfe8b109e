using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Hosting;

/// <summary>Where one draw call lands: a centred rectangle of <see cref="Size"/> carried by <see cref="World"/>.</summary>
public readonly struct DrawTransform
{
    /// <summary>Describes a draw of <paramref name="node"/>'s rectangle.</summary>
    public DrawTransform(ScreenObject? node, Matrix3x2 world, Vector2 size)
    {
        Node = node;
        World = world;
        Size = size;
    }

    /// <summary>The object drawn, or null for the engine's own overlays.</summary>
    public ScreenObject? Node { get; }

    /// <summary>From the rectangle's own space (origin at its centre, y upward) to screen pixels (origin lower left).</summary>
    public Matrix3x2 World { get; }

    /// <summary>The rectangle's size before scale.</summary>
    public Vector2 Size { get; }

    /// <summary>The rectangle's centre on the screen.</summary>
    public Vector2 Centre => World.Translation;

    /// <summary>The accumulated scale of the rectangle's axes.</summary>
    public Vector2 Scale => new(new Vector2(World.M11, World.M12).Length(), new Vector2(World.M21, World.M22).Length());

    /// <summary>The accumulated rotation in degrees, counter-clockwise.</summary>
    public float Rotation => MathF.Atan2(World.M12, World.M11) * (180f / MathF.PI);

    /// <summary>The upright bounds of the transformed rectangle on the screen.</summary>
    public ScreenRect Bounds => ScreenRect.Enclosing(World, Size);
}
