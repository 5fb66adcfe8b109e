using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Objects;

public sealed partial class ScreenObject
{
    private Vector2 size;
    private Vector2 localPosition;
    private Vector2 scale = Vector2.One;
    private float rotation;

    /// <summary>
    /// The rectangle's size in pixels, before scale. The pivot is the rectangle's centre, anchored at the
    /// centre of the parent's rectangle (of the screen, for a root).
    /// </summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>The offset in pixels of the centre from the parent's centre, x to the right, y upward.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>The scale applied to this object and its subtree; (1, 1) by default.</summary>
    public Vector2 Scale
    {
        get => scale;
        set => Change(ref scale, value);
    }

    /// <summary>The rotation in degrees about the axis perpendicular to the screen, counter-clockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set => Change(ref rotation, value);
    }

    /// <summary>
    /// The centre on the screen, in pixels from the lower-left corner of the screen. Setting it moves the
    /// object so that its centre lands there.
    /// </summary>
    public Vector2 AbsolutePosition
    {
        get => WorldMatrix.Translation;
        set
        {
            var parentWorld = ParentWorldMatrix;
            LocalPosition = Matrix3x2.Invert(parentWorld, out var inverse)
                ? Vector2.Transform(value, inverse)
                : Vector2.Zero;
        }
    }

    /// <summary>The transform from this object's own space (origin at its centre) to screen pixels.</summary>
    public Matrix3x2 WorldMatrix => LocalMatrix * ParentWorldMatrix;

    /// <summary>The smallest upright rectangle on the screen that holds the transformed rectangle.</summary>
    public ScreenRect ScreenBounds => ScreenRect.Enclosing(WorldMatrix, Size);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f));
            }

            matrix.Translation += LocalPosition;
            return matrix;
        }
    }

    private Matrix3x2 ParentWorldMatrix => Parent?.WorldMatrix ?? ScreenCentreMatrix;

    internal static Matrix3x2 ScreenCentreMatrix => Matrix3x2.CreateTranslation(ScreenSize.Width / 2f, ScreenSize.Height / 2f);

    /// <summary>
    /// True when <paramref name="screenPoint"/> (pixels from the screen's lower-left corner) lies inside
    /// the transformed rectangle, its border included. Visibility is not considered.
    /// </summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => Contains(WorldMatrix, screenPoint);

    internal bool Contains(in Matrix3x2 world, Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(world, out var inverse))
        {
            return false;
        }

        var local = Vector2.Transform(screenPoint, inverse);
        return MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
    }

    // A visible change raises the screen's dirty flag; writing the same value again costs no frame.
    private static void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Redraw.Request();
        }
    }
}
