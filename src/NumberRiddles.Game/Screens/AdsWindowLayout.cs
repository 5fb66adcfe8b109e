using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The ads window: a title, a text and, below them, the play button "AdsPlayButton" whose pulsing caption the
/// dialog manager fills in. The caption pulses, not the button, so the button and the focus ring around it hold
/// still; while no video can be shown it looks disabled as a whole.
/// </summary>
public static class AdsWindowLayout
{
    public const string PlayButtonName = "AdsPlayButton";

    private const float DescriptionCentre = 0.035f;
    private const float DescriptionHeight = 0.19f;
    private const float PlayButtonHeight = 0.072f;
    private const float PlayButtonCentre = -0.145f;
    private const int CaptionFontSize = 34;

    public static void Register(GameServices services) => ResourceLoader.RegisterTemplate(DialogManager.adsModalPath, () => Build(services));

    public static ScreenObject Build(GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var texts = services.Texts;
        var (root, panel) = WindowParts.Build("AdsWindow", DescriptionCentre, DescriptionHeight);
        var sprite = ResourceLoader.LoadSprite(ResourcePath.WideButton);
        var height = WindowParts.Pixels(PlayButtonHeight);
        var size = new Vector2(height * sprite.Width / sprite.Height, height);
        var play = WindowParts.Child(panel, PlayButtonName, size, new Vector2(0f, WindowParts.Pixels(PlayButtonCentre)));
        play.AddComponent(new Image { Sprite = sprite, PreserveAspect = true });
        play.AddComponent(new AdsButton(texts));
        play.AddComponent(new ClickAnimation
        {
            regularSprite = sprite,
            clickedSprite = ResourceLoader.LoadSprite(ResourcePath.WideButtonPressed),
            disabledSprite = ResourceLoader.LoadSprite(ResourcePath.WideButtonDisabled),
        });
        play.AddComponent<FocusStart>();
        var caption = ScreenParts.Label(play, "Caption", DialogManager.PlaceholderText, CaptionFontSize, Color.White).Owner;
        caption.LocalPosition = ScreenParts.RaisedFace(PlayButtonHeight);
        caption.AddComponent(new BubbleAnimation { enabledOnStart = true, motion = services.Motion });
        return root;
    }
}
