using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The level-select screen: the background, the title above the grid, the grid of levels that the
/// <see cref="LevelManager"/> builds on activation, and a back button below it.
/// </summary>
public static class LevelsScreenLayout
{
    public const string TitleText = "Levels";
    public const string BackButtonName = "BackButton";

    private const string BackgroundSprite = "Symbols/Ui/Background";
    private const string WideButtonSprite = "Symbols/Ui/WideButton";
    private const string WideButtonPressedSprite = "Symbols/Ui/WideButtonPressed";

    // Heights and centres are fractions of the screen height: the grid spans 9 % to 91 % of it.
    private const float TitleCentre = 0.455f;
    private const int TitleFontSize = 90;
    private const float BackButtonHeight = 0.062f;
    private const float BackButtonCentre = -0.452f;
    private const int BackFontSize = 48;

    private static readonly Color titleColor = new(0.25f, 0.76f, 0.79f);

    public static void Register() => ScreenManager.Register(GlobalConstants.LevelsScene, Build);

    public static void Build(Screen screen)
    {
        var height = (float)ScreenSize.Height;
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();

        var background = Child(canvas, "Background", new Vector2(ScreenSize.Width, height), Vector2.Zero);
        background.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(BackgroundSprite) });

        var title = Child(canvas, "Title", Vector2.Zero, new Vector2(0f, TitleCentre * height));
        Label(title, TitleText, TitleFontSize, titleColor);

        var backSprite = ResourceLoader.LoadSprite(WideButtonSprite);
        var backSize = new Vector2(BackButtonHeight * height * backSprite.Width / backSprite.Height, BackButtonHeight * height);
        var back = Child(canvas, BackButtonName, backSize, new Vector2(0f, BackButtonCentre * height));
        back.AddComponent(new Image { Sprite = backSprite });
        back.AddComponent<BackButton>();
        back.AddComponent(new ClickAnimation { regularSprite = backSprite, clickedSprite = ResourceLoader.LoadSprite(WideButtonPressedSprite) });
        Label(Child(back, "Text", Vector2.Zero, Vector2.Zero), "Back", BackFontSize, Color.White);

        // A root of its own: the first screen's sound manager stays for the whole run.
        new ScreenObject(nameof(AudioManager)).AddComponent<AudioManager>();
        Child(canvas, nameof(UserInputListener), Vector2.Zero, Vector2.Zero).AddComponent<UserInputListener>();

        // The screen's start-up (layout pass and text scaling) belongs here, before the grid is built.
        Child(canvas, nameof(LevelManager), Vector2.Zero, Vector2.Zero).AddComponent<LevelManager>();
    }

    private static ScreenObject Child(ScreenObject parent, string name, Vector2 size, Vector2 position)
    {
        var child = new ScreenObject(name) { Size = size, LocalPosition = position };
        child.SetParent(parent);
        return child;
    }

    private static void Label(ScreenObject node, string text, int fontSize, Color color)
    {
        node.AddComponent(new TextLabel
        {
            Text = text,
            Font = ResourceLoader.LoadFont(ResourcePath.font),
            FontSize = fontSize,
            Color = color,
            HorizontalOverflow = HorizontalOverflow.Overflow,
            PointerTarget = false,
        });
        node.AddComponent<SizeFitter>();
    }
}
