using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Animation;

/// <summary>
/// The pressed look of a button (a pressed sprite, or a larger scale) while it is held, and the click
/// sound on release: the one owner of a button's click, silent only on a control with a sound of its own
/// (<see cref="IOwnReleaseSound"/>). The rest look returns a moment after the release, so a quick tap is still seen.
/// </summary>
public sealed class ClickAnimation : Component, IPressHandler, IReleaseHandler, IDisableable
{
    private const float RegularDelaySeconds = 0.01f;

    /// <summary>The sprite while pressed (sprite mode); the pressed key of the borders when not set.</summary>
    public Sprite? clickedSprite;

    /// <summary>The sprite at rest (sprite mode); the key of the borders when not set.</summary>
    public Sprite? regularSprite;

    /// <summary>The sprite while <see cref="DisabledButton"/> is set (sprite mode); without one the rest sprite stays.</summary>
    public Sprite? disabledSprite;

    /// <summary>True: the button grows while pressed instead of changing its sprite.</summary>
    public bool scaleOnly;

    /// <summary>The pressed scale factor in scale mode.</summary>
    public float animationSize = 1.3f;

    private Image? image;
    private Vector3 animationVector;
    private DelayedCall? pendingRegular;
    private bool disabled;

    /// <summary>
    /// True: no pressed look and no click sound; the button's own release action still runs. With a
    /// <see cref="disabledSprite"/> the whole button looks disabled meanwhile.
    /// </summary>
    public bool DisabledButton
    {
        get => disabled;
        set
        {
            disabled = value;
            if (image is not null && disabledSprite is not null)
            {
                image.Sprite = value ? disabledSprite : regularSprite;
            }
        }
    }

    /// <summary>A disabled button is skipped by the keyboard and gamepad focus.</summary>
    public bool IsDisabled => DisabledButton;

    public void OnPointerPress(PointerEvent pointer)
    {
        if (DisabledButton)
        {
            return;
        }

        if (scaleOnly)
        {
            Owner.Scale = new Vector2(animationVector.X, animationVector.Y);
        }
        else
        {
            image!.Sprite = clickedSprite;
        }

        pendingRegular?.Cancel();
        pendingRegular = null;
    }

    public void OnPointerRelease(PointerEvent pointer)
    {
        if (DisabledButton)
        {
            return;
        }

        if (Owner.GetComponent<IOwnReleaseSound>() is null)
        {
            AudioManager.Instance?.PlayClick();
        }

        pendingRegular = CallLater(RegularDelaySeconds, ApplyRegular);
    }

    /// <summary>Shows the rest look.</summary>
    public void ApplyRegular()
    {
        pendingRegular = null;
        if (scaleOnly)
        {
            Owner.Scale = Vector2.One;
        }
        else
        {
            image!.Sprite = disabled && disabledSprite is not null ? disabledSprite : regularSprite;
        }
    }

    protected override void OnCreation()
    {
        if (scaleOnly)
        {
            animationVector = new Vector3(animationSize, animationSize, 1f);
            return;
        }

        image = Owner.GetComponent<Image>()
            ?? throw new InvalidOperationException($"The button \"{Owner.Name}\" shows its pressed look through its image, but it has none.");
        image.PreserveAspect = true;
        clickedSprite ??= ResourceLoader.LoadSprite(ResourcePath.PressedUiButton);
        regularSprite ??= ResourceLoader.LoadSprite(ResourcePath.UiButton);
        image.Sprite = regularSprite;
    }
}
