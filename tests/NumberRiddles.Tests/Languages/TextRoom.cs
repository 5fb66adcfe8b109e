using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;

namespace NumberRiddles.Tests.Languages;

/// <summary>Finds the texts on screen that are wider (or, over several lines, taller) than the control they stand on.</summary>
internal static class TextRoom
{
    // A text keeps clear of its control's rim, which with its shadow takes about a twentieth of each side.
    private const float Inside = 0.9f;

    /// <summary>
    /// The smallest font size a text may be drawn at on this screen: large text by the look-and-feel notes' contrast
    /// rule (24 px on the 1080 × 1920 screen), the size a window may shrink a long text to.
    /// </summary>
    public static int SmallestFontSize => RatioConstants.ScaledFontSize(24);

    /// <summary>Fails with every text that does not fit, in full.</summary>
    public static void AssertFit(IEnumerable<string> overflows)
    {
        var all = overflows.ToList();
        Assert.True(all.Count == 0, string.Join('\n', all));
    }

    /// <summary>The texts of the active screen and its windows that do not fit the control they stand on (the nearest sized element above them) or the screen.</summary>
    public static List<string> Overflows()
    {
        var overflows = new List<string>();
        foreach (var root in ScreenManager.Active.Roots)
        {
            Walk(root, overflows);
        }

        return overflows;
    }

    private static void Walk(ScreenObject node, List<string> overflows)
    {
        if (!node.Active)
        {
            return;
        }

        if (node.GetComponent<TextLabel>() is { Text.Length: > 0, Font: { } font } label)
        {
            var size = TrueTypeTextMeasurer.Instance.Measure(label.Text, font, label.FontSize);
            var (roomWidth, roomHeight) = RoomOf(node);
            var (width, height) = (roomWidth * Inside, roomHeight * Inside);
            var lines = label.Text.Split('\n').Length;
            if (size.X > width)
            {
                overflows.Add($"\"{label.Text}\" on {node.Parent?.Name}: {size.X:0} px wide in {width:0} px");
            }
            else if (lines > 1 && size.Y > height)
            {
                overflows.Add($"\"{label.Text}\" on {node.Parent?.Name}: {lines} lines, {size.Y:0} px high in {height:0} px");
            }
        }

        foreach (var child in node.Children)
        {
            Walk(child, overflows);
        }
    }

    private static (float Width, float Height) RoomOf(ScreenObject node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Size.X > 0f && above.GetComponent<Image>() is { } image)
            {
                var (width, height) = (above.Size.X * above.Scale.X, above.Size.Y * above.Scale.Y);
                return image is { PreserveAspect: true, Sprite: { Width: > 0, Height: > 0 } sprite }
                    ? Drawn(width, height, (float)sprite.Width / sprite.Height)
                    : (width, height);
            }
        }

        return (ScreenSize.Width, ScreenSize.Height);
    }

    // A sprite that keeps its aspect is drawn as large as it fits, centred: the room is what is drawn, not the element.
    private static (float Width, float Height) Drawn(float width, float height, float aspect) =>
        width / height > aspect ? (height * aspect, height) : (width, width / aspect);
}
