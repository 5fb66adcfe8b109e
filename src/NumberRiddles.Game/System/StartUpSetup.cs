using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Shell;

/// <summary>
/// The start of every screen, once, on creation: the advertising service, the layout pass, and every text
/// scaled from its authored size (for a screen 1920 pixels high) to the real height. Put it on an object of
/// its own: that object is destroyed afterwards.
/// </summary>
public sealed class StartUpSetup : Component
{
    /// <summary>Scales the labels of every descendant of <paramref name="element"/>, depth first; the element's own label is left alone.</summary>
    public static void UpdateText(ScreenObject element)
    {
        ArgumentNullException.ThrowIfNull(element);
        foreach (var child in element.Children)
        {
            var label = child.GetComponent<TextLabel>();
            if (label is not null)
            {
                Scale(label);
            }

            UpdateText(child);
        }
    }

    protected override void OnCreation()
    {
        AdsInitializer.Initialize();
        UiContainer.UpdateAllUi();
        if (ScreenSize.Height != RatioConstants.TargetHeight)
        {
            foreach (var label in ScreenObject.FindComponents<TextLabel>())
            {
                Scale(label);
            }
        }

        Owner.Destroy();
    }

    private static void Scale(TextLabel label)
    {
        label.FontSize = RatioConstants.ScaledFontSize(label.FontSize);
        if (!label.Owner.HasComponent<SizeFitter>())
        {
            label.Owner.AddComponent<SizeFitter>();
        }
    }
}
