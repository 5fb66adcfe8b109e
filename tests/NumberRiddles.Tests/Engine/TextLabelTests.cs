/*
 * Checks how text is measured, how a fitter passes that size on to its object, and what reaches
 * the drawing surface. The tests share the game's real font, loaded in the constructor once the
 * host exists. PreferredSize works on a label that belongs to no object, so the measuring tests
 * need no tree and no frame.
 */
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class TextLabelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Font font;

    public TextLabelTests() => font = ResourceLoader.LoadFont("Fonts/good times rg");

    public void Dispose() => host.Dispose();

    // The widths are the game font's own advances at that size, one line box high.
    [Theory]
    [InlineData("0", 50, 26, 50)]
    [InlineData("1", 50, 18, 50)]
    [InlineData("12", 50, 44, 50)]
    [InlineData("Level 1", 50, 154, 50)]
    [InlineData("", 50, 0, 0)]
    public void The_preferred_size_comes_from_the_real_font(string text, int size, float width, float height)
    {
        var label = new TextLabel { Font = font, FontSize = size, Text = text };

        Assert.Equal(new Vector2(width, height), label.PreferredSize);
    }

    [Fact]
    public void Lines_stack_and_the_widest_line_sets_the_width()
    {
        // The two lines are measured alone first, so the test needs no fixed widths: the taller
        // block must be exactly their sum, with no extra gap between lines.
        var one = new TextLabel { Font = font, FontSize = 40, Text = "Get" }.PreferredSize;
        var other = new TextLabel { Font = font, FontSize = 40, Text = "answer" }.PreferredSize;
        var both = new TextLabel { Font = font, FontSize = 40, Text = "Get\nanswer" }.PreferredSize;

        Assert.Equal(Math.Max(one.X, other.X), both.X);
        Assert.Equal(one.Y + other.Y, both.Y);
        Assert.True(other.X > one.X);
    }

    [Fact]
    public void A_fitter_sizes_the_rectangle_and_follows_every_change()
    {
        var node = new ScreenObject("Text");
        var label = node.AddComponent(new TextLabel { Font = font, FontSize = 50, Text = "7" });
        // Adding the fitter sizes the object at once, and later changes to the label do the same;
        // the test never steps the host.
        var fitter = node.AddComponent<SizeFitter>();
        Assert.Equal(label.PreferredSize, node.Size);

        label.Text = "777";
        Assert.Equal(label.PreferredSize, node.Size);
        label.FontSize = 25;
        Assert.Equal(label.PreferredSize, node.Size);

        // Must come before the size is set by hand, or the next text change would overwrite the
        // height of 99. The width of 1 is replaced, because that side is still fitted.
        fitter.FitHeight = false;
        node.Size = new Vector2(1, 99);
        label.Text = "7";
        Assert.Equal(new Vector2(label.PreferredSize.X, 99), node.Size);
    }

    [Fact]
    public void A_label_without_font_says_which_object_cannot_be_measured()
    {
        // Creating and attaching a label without a font is allowed; the error comes when its size
        // is asked for.
        var label = new ScreenObject("LevelName").AddComponent(new TextLabel { Text = "Level 3" });

        var error = Assert.Throws<InvalidOperationException>(() => label.PreferredSize);

        Assert.Contains("\"LevelName\"", error.Message);
    }

    [Fact]
    public void Drawing_hands_labels_and_images_to_the_surface_in_tree_order_with_their_rectangles()
    {
        // The centre lies at 540 - 200 = 340 across and 960 down. The text sits at its parent's
        // centre, so it shares that point, and at 44 by 50 it fits inside the 100 by 100 box.
        var box = new ScreenObject("Number") { Size = new Vector2(100, 100), LocalPosition = new Vector2(-200, 0) };
        box.AddComponent(new Image { Color = new Color(0.5f, 0.5f, 0.5f) });
        var text = new ScreenObject("Text");
        text.SetParent(box);
        text.AddComponent(new TextLabel { Font = font, FontSize = 50, Text = "12" });
        text.AddComponent<SizeFitter>();
        var hidden = new ScreenObject("Hidden") { Active = false };
        hidden.AddComponent<Image>();

        var drawn = host.Draw();

        // The image has no sprite and so is drawn as a plain fill. The parent comes before its
        // child, and the hidden image adds no call.
        Assert.Equal([DrawKind.Fill, DrawKind.Text], drawn.Calls.Select(call => call.Kind));
        var label = Assert.Single(drawn.TextCalls("12"));
        Assert.Equal(50, label.FontSize);
        Assert.True(box.ScreenBounds.Contains(label.Bounds));
        Assert.Equal(new Vector2(340, 960), label.Bounds.Centre);
    }
}
