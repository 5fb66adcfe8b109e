using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Game.Explaining;

/// <summary>
/// The explanation view: a clear full-screen root that keeps the pointer and the focus from the screen beneath,
/// and a panel where the number pad is, with the title, the step counter, the step's text in at most two lines,
/// the Back and Next keys and the close key. The riddle above is not covered. Sizes are fractions of the screen
/// height, font sizes are for a 1920-pixel-high screen.
/// </summary>
public static class ExplanationViewLayout
{
    public const string NextButtonName = "ExplanationNext";
    public const string BackButtonName = "ExplanationBack";
    public const string CloseButtonName = "ExplanationClose";

    // The panel fills the band of the answer field, the pad, the action row and the riddle code at the foot.
    private const float PanelCentre = -0.304f;
    private const float PanelHeight = 0.392f;
    private const float PanelWidthShare = 0.97f;
    private const float TitleCentre = 0.15f;
    private const int TitleFontSize = 64;
    private const float CounterCentre = 0.10f;
    private const int CounterFontSize = 36;
    private const float TextCentre = 0.025f;
    private const float TextWidthShare = 0.88f;
    private const float KeyCentre = -0.125f;
    private const float KeyHeight = 0.062f;
    private const float KeyGap = 0.02f;
    private const int KeyFontSize = 48;
    private const float CloseSide = 0.058f;
    private const float CloseInset = 0.012f;

    // Off-white, 12:1 on the panel's navy.
    private static readonly Color counterColour = new(0xF4 / 255f, 0xF1 / 255f, 0xE8 / 255f);

    /// <summary>Registers the view's template; each view is built in the language on show when it opens.</summary>
    public static void Register(GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        ResourceLoader.RegisterTemplate(ExplanationView.TemplatePath, () => Build(services.Texts));
    }

    public static ScreenObject Build(Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var height = (float)ScreenSize.Height;
        var root = new ScreenObject("ExplanationView") { Size = new Vector2(ScreenSize.Width, height) };

        // Clear, but it takes the pointer: the pad and the keys beneath cannot be pressed while the view is open.
        root.AddComponent(new Image { Color = new Color(0f, 0f, 0f, 0f) });
        root.AddComponent<FocusLayer>();

        var panelSprite = ResourceLoader.LoadSprite(ResourcePath.ExplanationPanel);
        var panelHeight = MathF.Min(PanelHeight * height, PanelWidthShare * ScreenSize.Width * panelSprite.Height / panelSprite.Width);
        var panelSize = new Vector2(panelHeight * panelSprite.Width / panelSprite.Height, panelHeight);
        var panel = WindowParts.Child(root, "Panel", panelSize, new Vector2(0f, PanelCentre * height));
        panel.AddComponent(new Image { Sprite = panelSprite, PreserveAspect = true });

        Label(panel, "TitleText", texts[TextKey.Why], TitleFontSize, ScreenParts.Teal, TitleCentre);
        var counter = Label(panel, "StepCounter", string.Empty, CounterFontSize, counterColour, CounterCentre);
        var text = Label(panel, "StepText", string.Empty, ExplanationViewParts.TextFontSize, Color.White, TextCentre);

        var keySprite = ResourceLoader.LoadSprite(ResourcePath.WideButton);
        var keySize = new Vector2(KeyHeight * height * keySprite.Width / keySprite.Height, KeyHeight * height);
        var keyOffset = (keySize.X + (KeyGap * height)) / 2f;
        var (back, backCaption) = Key(panel, BackButtonName, texts[TextKey.ExplanationBack], keySize, new Vector2(-keyOffset, KeyCentre * height), ExplanationAction.Back);
        var (next, nextCaption) = Key(panel, NextButtonName, texts[TextKey.ExplanationNext], keySize, new Vector2(keyOffset, KeyCentre * height), ExplanationAction.Next);
        next.AddComponent<FocusStart>();

        var side = CloseSide * height;
        var corner = (panelSize / 2f) - new Vector2((CloseInset * height) + (side / 2f));
        var close = WindowParts.Child(panel, CloseButtonName, new Vector2(side), corner);
        close.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.CloseButton), PreserveAspect = true });
        close.AddComponent(new ExplanationControl { Action = ExplanationAction.Close });
        close.AddComponent(new ClickAnimation { scaleOnly = true, animationSize = 1.15f });
        close.AddComponent(new FocusRingStyle { Shape = FocusRingShape.Circle });

        root.AddComponent(new ExplanationViewParts
        {
            Texts = texts,
            Counter = counter,
            Text = text,
            TextWidth = panelSize.X * TextWidthShare,
            BackLook = back.GetComponent<ClickAnimation>()!,
            BackCaption = backCaption,
            NextCaption = nextCaption,
        });
        root.AddComponent<ExplanationView>();
        return root;
    }

    private static TextLabel Label(ScreenObject panel, string name, string text, int fontSize, Color colour, float centre)
    {
        var label = ScreenParts.Label(panel, name, text, (int)(fontSize * RatioConstants.TextRatio), colour);
        label.Owner.LocalPosition = new Vector2(0f, centre * ScreenSize.Height);
        return label;
    }

    private static (ScreenObject Key, TextLabel Caption) Key(ScreenObject panel, string name, string caption, Vector2 size, Vector2 position, ExplanationAction action)
    {
        var key = WindowParts.Child(panel, name, size, position);
        key.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.WideButton), PreserveAspect = true });
        key.AddComponent(new ExplanationControl { Action = action });
        var look = ScreenParts.WideClick();
        look.disabledSprite = ResourceLoader.LoadSprite(ResourcePath.WideButtonDisabled);
        key.AddComponent(look);
        var label = ScreenParts.Label(key, "Text", caption, (int)(KeyFontSize * RatioConstants.TextRatio), Color.White);
        label.Owner.LocalPosition = ScreenParts.RaisedFace(KeyHeight);
        return (key, label);
    }
}
