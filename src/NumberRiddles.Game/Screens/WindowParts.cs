using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// What the two windows share: a dimmed full-screen root carrying the window's model, the panel, the
/// "Title" and "Description" labels and the close control. Sizes are fractions of the screen height, so
/// a window keeps its proportions on every screen; font sizes are for a 1920-pixel-high screen.
/// </summary>
internal static class WindowParts
{
    private const float PanelHeight = 0.46f;
    private const float TitleCentre = 0.17f;
    private const int TitleFontSize = 76;
    private const float CloseButtonSide = 0.058f;

    // The close control sits on the title's line, as far inside the panel's right edge as the text's margin.
    private const float TextShare = 0.86f;
    private const int DescriptionFontSize = 44;

    private static readonly Color dim = new(0.03f, 0.05f, 0.12f, 0.6f);

    private static float ScreenHeight => ScreenSize.Height;

    /// <summary>
    /// The root, the panel with title, close control and a description area of <paramref name="descriptionHeight"/>
    /// centred at <paramref name="descriptionCentre"/> (fractions of the screen height, from the panel's centre).
    /// </summary>
    /// <returns>The root and the panel.</returns>
    public static (ScreenObject Root, ScreenObject Panel) Build(string name, float descriptionCentre, float descriptionHeight)
    {
        var root = new ScreenObject(name);
        root.AddComponent(new UiModel { height = 1f });

        // The dimmed backdrop also catches the pointer, so only the newest window can be used.
        root.AddComponent(new Image { Color = dim });

        // And the keyboard's focus stays inside it until it closes.
        root.AddComponent<FocusLayer>();

        var panelSprite = ResourceLoader.LoadSprite(ResourcePath.Panel);
        var panelSize = new Vector2(PanelHeight * ScreenHeight * panelSprite.Width / panelSprite.Height, PanelHeight * ScreenHeight);
        var panel = Child(root, "Panel", panelSize, Vector2.Zero);
        panel.AddComponent(new Image { Sprite = panelSprite, PreserveAspect = true });

        ScreenParts.Label(panel, "TitleText", DialogManager.TitleText, TitleFontSize, ScreenParts.Teal).Owner.LocalPosition = new Vector2(0f, TitleCentre * ScreenHeight);

        // The description label may take this area; a longer text is drawn smaller to stay inside it.
        var area = Child(panel, "DescriptionArea", new Vector2(panelSize.X * TextShare, descriptionHeight * ScreenHeight), new Vector2(0f, descriptionCentre * ScreenHeight));
        ScreenParts.Label(area, "DescriptionText", DialogManager.DescriptionText, DescriptionFontSize, Color.White);

        var side = CloseButtonSide * ScreenHeight;
        var corner = new Vector2((panelSize.X * TextShare / 2f) - (side / 2f), TitleCentre * ScreenHeight);
        var close = Child(panel, "CloseButton", new Vector2(side), corner);
        close.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.CloseButton), PreserveAspect = true });
        close.AddComponent<CloseModalOnClick>();
        close.AddComponent(new ClickAnimation { scaleOnly = true, animationSize = 1.15f });
        close.AddComponent(new FocusRingStyle { Shape = FocusRingShape.Circle });
        return (root, panel);
    }

    public static ScreenObject Child(ScreenObject parent, string name, Vector2 size, Vector2 position)
    {
        var child = ScreenParts.Element(parent, name);
        child.Size = size;
        child.LocalPosition = position;
        return child;
    }

    /// <summary>A fraction of the screen height in pixels.</summary>
    public static float Pixels(float fraction) => fraction * ScreenHeight;
}
