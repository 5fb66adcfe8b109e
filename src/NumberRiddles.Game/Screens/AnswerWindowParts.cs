/*
 * Adds a captioned key to a window that is already built, placing it on the window's panel and
 * handing it the explanation carried by the offer.
 */
using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;

namespace NumberRiddles.Game.Screens;

/// <summary>The "Why?" key under an unlocked answer, which opens the riddle's explanation; it takes the first focus.</summary>
internal static class AnswerWindowParts
{
    /// <summary>
    /// Height and centre go through WindowParts.Pixels before use; a lower centre puts the key
    /// further down the panel.
    /// </summary>
    private const float KeyHeight = 0.054f;
    private const float KeyCentre = -0.155f;
    private const int CaptionFontSize = 40;

    /// <summary>
    /// Call this once for each window, since each call builds a key. The window must already
    /// contain a descendant named "Panel"; without one the method throws before anything is added.
    /// </summary>
    public static void OfferWhy(ScreenObject window, WhyOffer why)
    {
        var panel = window.FindDescendant("Panel")
            ?? throw new InvalidOperationException($"The window \"{window.Name}\" has no panel for the \"{why.Caption}\" key.");
        var sprite = ResourceLoader.LoadSprite(ResourcePath.WideButton);
        var height = WindowParts.Pixels(KeyHeight);
        // The width follows the sprite's proportions, so a sprite four times as wide as it is high
        // gives a key of that same shape.
        var key = WindowParts.Child(panel, WhyButton.ObjectName, new Vector2(height * sprite.Width / sprite.Height, height), new Vector2(0f, WindowParts.Pixels(KeyCentre)));
        key.AddComponent(new Image { Sprite = sprite, PreserveAspect = true });
        key.AddComponent(new WhyButton { Explained = why.Explained });
        key.AddComponent(ScreenParts.WideClick());
        key.AddComponent<FocusStart>();
        ScreenParts.Label(key, "Text", why.Caption, (int)(CaptionFontSize * RatioConstants.TextRatio), Color.White).Owner.LocalPosition = ScreenParts.RaisedFace(KeyHeight);
    }
}
