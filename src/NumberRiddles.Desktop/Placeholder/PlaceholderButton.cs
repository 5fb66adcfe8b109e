using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Desktop.Placeholder;

/// <summary>Flips between the resting and the pressed look at each click, plays the click sound and logs the count.</summary>
internal sealed class PlaceholderButton : Component, IClickHandler
{
    public const string ObjectName = "PlaceholderButton";
    public const string RestingSprite = "Symbols/Ui/WideButton";
    public const string ClickedSprite = "Symbols/Ui/WideButtonPressed";

    private int clicks;

    public void OnPointerClick(PointerEvent pointer)
    {
        clicks++;
        Owner.GetComponent<Image>()!.Sprite = ResourceLoader.LoadSprite(clicks % 2 == 1 ? ClickedSprite : RestingSprite);
        Owner.GetComponent<AudioSource>()!.Play();
        Console.WriteLine($"Placeholder button clicked: {clicks}");
    }
}
