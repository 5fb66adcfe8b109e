using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The pieces the screen layouts are built from. Sizes are screen-relative (heights and vertical offsets
/// are fractions of the canvas height, horizontal offsets fractions of its width) and font sizes are authored
/// for a screen 1920 pixels high: the start-up of each screen lays the models out and scales the texts.
/// </summary>
internal static class ScreenParts
{
    // The full pressed scale would let a corner key run over the screen's edge.
    private const float IconPressedScale = 1.15f;

    /// <summary>The rim colour of the art, for texts that go with it.</summary>
    public static readonly Color Teal = Rgb(Palette.Teal);

    /// <summary>The colour of the hidden number's box.</summary>
    public static readonly Color Amber = Rgb(Palette.Amber);

    /// <summary>A colour of the shared palette, opaque.</summary>
    public static Color Rgb(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>The screen's canvas with the background picture filling it.</summary>
    public static ScreenObject Canvas()
    {
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();
        var background = Element(canvas, "Background");
        background.Size = new Vector2(ScreenSize.Width, ScreenSize.Height);
        background.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.Background), PointerTarget = false });
        return canvas;
    }

    /// <summary>A full-screen element without graphic that holds others, so they can be hidden together.</summary>
    public static ScreenObject Holder(ScreenObject parent, string name)
    {
        var holder = Element(parent, name);
        holder.Size = new Vector2(ScreenSize.Width, ScreenSize.Height);
        return holder;
    }

    /// <summary>A new element as the last child of <paramref name="parent"/>.</summary>
    public static ScreenObject Element(ScreenObject parent, string name)
    {
        var node = new ScreenObject(name);
        node.SetParent(parent);
        return node;
    }

    /// <summary>An object of its own for a screen behaviour without looks, as the last root of the screen.</summary>
    public static T Behaviour<T>(string name, T component)
        where T : Component => new ScreenObject(name).AddComponent(component);

    /// <summary>
    /// An element sized by a model: <paramref name="height"/> of the canvas and, with a sprite, the sprite's
    /// aspect; placed at the offsets from its parent's centre, or by <paramref name="container"/> when given.
    /// </summary>
    public static UiModel Model(ScreenObject parent, string name, string? sprite, float height, float horizontalIdent = 0f, float verticalIdent = 0f, UiContainer? container = null)
    {
        var node = Element(parent, name);
        var model = node.AddComponent(new UiModel
        {
            height = height,
            horizontalIdent = horizontalIdent,
            verticalIdent = verticalIdent,
            position = container is null ? Position.Center : Position.Container,
        });
        if (sprite is not null)
        {
            node.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(sprite), PreserveAspect = true });
        }

        container?.AddChild(model);
        return model;
    }

    /// <summary>A model that places its children by <paramref name="mode"/>, <paramref name="ident"/> of the canvas height apart.</summary>
    public static UiContainer Group(ScreenObject parent, string name, GroupPosition mode, float ident, float verticalIdent)
    {
        var model = Model(parent, name, null, 0f, verticalIdent: verticalIdent);
        return model.Owner.AddComponent(new UiContainer { childrenPosition = mode, ident = ident });
    }

    /// <summary>A single-line label exactly as large as its text, centred on its parent unless moved.</summary>
    public static TextLabel Label(ScreenObject parent, string name, string text, int fontSize, Color color)
    {
        var node = Element(parent, name);
        var label = node.AddComponent(new TextLabel
        {
            Font = ResourceLoader.LoadFont(ResourcePath.font),
            FontSize = fontSize,
            Color = color,
            Alignment = TextAlignment.MiddleCenter,
            HorizontalOverflow = HorizontalOverflow.Overflow,
            PointerTarget = false,
            Text = text,
        });
        node.AddComponent<SizeFitter>();
        return label;
    }

    /// <summary>
    /// A wide menu button with its caption and its pressed look; <paramref name="behaviour"/> makes it do
    /// something.
    /// </summary>
    public static ScreenObject WideButton(ScreenObject parent, string name, string caption, int fontSize, float height, UiContainer? container, Component behaviour)
    {
        var button = Model(parent, name, ResourcePath.WideButton, height, container: container).Owner;
        Label(button, "Text", caption, fontSize, Color.White).Owner.LocalPosition = RaisedFace(height);
        button.AddComponent(behaviour);
        button.AddComponent(WideClick());
        return button;
    }

    /// <summary>
    /// Gives a wide button another look: its face at rest and pressed, and its caption's colour and size; for the one
    /// primary action of a screen and for a quiet one that is seldom wanted.
    /// </summary>
    public static ScreenObject Styled(ScreenObject button, string sprite, string pressedSprite, Color caption, int? captionSize = null)
    {
        var rest = ResourceLoader.LoadSprite(sprite);
        button.GetComponent<Image>()!.Sprite = rest;
        var click = button.GetComponent<ClickAnimation>()!;
        click.regularSprite = rest;
        click.clickedSprite = ResourceLoader.LoadSprite(pressedSprite);
        var label = button.FindDescendant("Text")!.GetComponent<TextLabel>()!;
        label.Color = caption;
        if (captionSize is { } size)
        {
            label.FontSize = size;
        }

        return button;
    }

    /// <summary>The navy of the background, for captions on a light face.</summary>
    public static readonly Color Navy = new(0.118f, 0.165f, 0.314f);

    /// <summary>The pressed look of a wide button: its pressed sprite.</summary>
    public static ClickAnimation WideClick() => new()
    {
        regularSprite = ResourceLoader.LoadSprite(ResourcePath.WideButton),
        clickedSprite = ResourceLoader.LoadSprite(ResourcePath.WideButtonPressed),
    };

    /// <summary>The pressed look of a pad key: the pressed key of the borders, loaded by the animation itself.</summary>
    public static ClickAnimation KeyClick() => new();

    /// <summary>The pressed look of a key that shows an icon: it grows a little, the icon with it.</summary>
    public static ClickAnimation IconClick() => new() { scaleOnly = true, animationSize = IconPressedScale };

    /// <summary>
    /// Where a caption sits on a key or button of <paramref name="height"/>: the sprites stand on a base at
    /// their lower edge, so the face, and the caption on it, is a little above the centre.
    /// </summary>
    public static Vector2 RaisedFace(float height) => new(0f, 0.03f * height * ScreenSize.Height);
}
