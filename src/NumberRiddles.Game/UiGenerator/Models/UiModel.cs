using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Game.UiGenerator;

/// <summary>
/// The size and offsets of one element, relative to the screen: heights and vertical offsets are
/// fractions of the canvas height, widths and horizontal offsets fractions of the canvas width.
/// The layout pass turns them into the element's pixel size and position.
/// </summary>
public class UiModel : Component
{
    public Position position;
    public float height;
    public float horizontalIdent;
    public float verticalIdent;

    /// <summary>The container the model was last added to; the layout never reads it.</summary>
    public UiContainer? container;

    /// <summary>Takes no slot in its container and is placed from its parent's absolute position.</summary>
    public bool independet;

    /// <summary>Pixels given by the container's mode, consumed by the next placement.</summary>
    public float orderShiftHeight;
    public float orderShiftWidth;

    /// <summary>True once the element is being removed; the tree queries skip it from then on.</summary>
    public bool IsDestroyed { get; set; }

    /// <summary>
    /// The width as a fraction of the canvas width: the height fraction itself without a sprite (or with a placeholder),
    /// otherwise the sprite's aspect at the element's current rectangle height.
    /// </summary>
    public float Width
    {
        get
        {
            var sprite = Owner.GetComponent<Image>()?.Sprite;
            if (sprite is null || sprite.IsPlaceholder)
            {
                return height;
            }

            return Owner.Size.Y * sprite.Width / sprite.Height / UiModelExtension.Canvas.Size.X;
        }
    }

    protected override void OnCreation() => container ??= Owner.Parent?.GetComponent<UiContainer>();

    protected override void OnRemoval() => IsDestroyed = true;
}
