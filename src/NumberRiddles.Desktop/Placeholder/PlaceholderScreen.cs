/*
 * Builds a simple screen from engine objects: a canvas root that also carries the back key
 * handler, with the background, two text labels, four sample sprites and a captioned button
 * beneath it. Build makes each of these through Child, which names, sizes, places and parents an
 * object, and then adds the components that draw it or react to it. Sizes and offsets are
 * fractions of the logical screen, so the layout follows the chosen resolution.
 */
using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Desktop.Placeholder;

/// <summary>
/// A stand-in first screen until the main menu exists: the background, a title, a few of the game's
/// sprites and one button that counts its clicks, so the window can be seen and tested.
/// </summary>
internal static class PlaceholderScreen
{
    public const string Name = "Placeholder";

    public static void Build(Screen screen)
    {
        var width = ScreenSize.Width;
        var height = ScreenSize.Height;
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<BackKeyQuits>();

        var background = Child(canvas, "Background", new Vector2(width, height), Vector2.Zero);
        background.AddComponent<Image>().Sprite = ResourceLoader.LoadSprite("Symbols/Ui/Background");

        var title = Child(canvas, "Title", new Vector2(width, height * 0.1f), new Vector2(0, height * 0.3f));
        var label = title.AddComponent<TextLabel>();
        label.Font = ResourceLoader.LoadFont("Fonts/good times rg");
        // The size is 120 at the default height and scales with the screen: at half that height it
        // is 60.
        label.FontSize = 120 * height / ScreenSize.DefaultHeight;
        label.Text = "NumberRiddles";

        var subtitle = Child(canvas, "Subtitle", new Vector2(width * 0.45f, height * 0.1f), new Vector2(0, height * 0.2f));
        var words = subtitle.AddComponent<TextLabel>();
        words.Font = label.Font;
        words.FontSize = 56 * height / ScreenSize.DefaultHeight;
        words.Color = new Color(0.25f, 0.78f, 0.82f);
        words.Text = "find the hidden number";

        // Order matters: the loop names each object by its index, so the arrow, at index 3,
        // becomes the "Sample3" that is looked up and turned below.
        string[] sprites = ["Symbols/Borders/NumberBorder", "Symbols/Borders/Triagle", "Symbols/Borders/HiddenSquereAngeled", "Symbols/Borders/Arrow"];
        for (var i = 0; i < sprites.Length; i++)
        {
            var side = width * 0.18f;
            // Subtracting 1.5 centres the four sprites, and 1.2 leaves a gap of a fifth of a side.
            // At width 1000 the side is 180 and the x offsets are -324, -108, 108 and 324.
            var sprite = Child(canvas, "Sample" + i, new Vector2(side), new Vector2((i - 1.5f) * side * 1.2f, height * 0.1f));
            var image = sprite.AddComponent<Image>();
            image.Sprite = ResourceLoader.LoadSprite(sprites[i]);
            image.PreserveAspect = true;
            image.PointerTarget = false;
        }

        // Turned a quarter counter-clockwise, the arrow points down: a check that rotations keep their sense.
        ScreenObject.Find("Sample3")!.Rotation = 90f;

        // The height keeps a 760 to 200 shape: at width 760 the button is 380 by 100. Its click
        // handler expects an Image and an AudioSource on this same object, so both are added here.
        var button = Child(canvas, PlaceholderButton.ObjectName, new Vector2(width * 0.5f, width * 0.5f * 200 / 760), new Vector2(0, -height * 0.15f));
        button.AddComponent<Image>().Sprite = ResourceLoader.LoadSprite(PlaceholderButton.RestingSprite);
        button.AddComponent<AudioSource>().Clip = ResourceLoader.LoadAudioClip("Audio/Click");
        button.AddComponent<PlaceholderButton>();
        var caption = Child(button, "Caption", button.Size, Vector2.Zero);
        var tap = caption.AddComponent<TextLabel>();
        tap.Font = label.Font;
        tap.FontSize = 64 * height / ScreenSize.DefaultHeight;
        tap.Text = "Tap";
    }

    private static ScreenObject Child(ScreenObject parent, string name, Vector2 size, Vector2 position)
    {
        var child = new ScreenObject(name) { Size = size, LocalPosition = position };
        child.SetParent(parent);
        return child;
    }
}
