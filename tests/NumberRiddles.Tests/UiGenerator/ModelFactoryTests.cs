/*
 * Checks what the Models factory methods build: the component and sprite on each element, its name
 * and height, its label, and whether it is attached to the parent passed in. Each test opens a
 * UiScreen before calling the factory, since that sets up the host and the resource store, and its
 * height decides the label's font size. The results are then read back through Owner, its Children
 * and its components.
 */
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Tests.UiGenerator;

[Collection(SharedStateCollection.Name)]
public sealed class ModelFactoryTests
{
    /// <summary>
    /// Empty text means no child label at all, so code that reads Children[0] has to know the text
    /// was not empty. The answer box starts the same way, with only its HiddenNumber image.
    /// </summary>
    [Fact]
    public void An_empty_text_gives_an_element_without_buffer_or_label()
    {
        using var screen = new UiScreen();
        var parent = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);

        var model = Models.GetNumberModel(string.Empty, parent, 0.08f, "Number", 50);
        var box = Models.GetAnswerModelWithSquereBorder(parent);

        Assert.Null(model.Owner.GetComponent<SymbolContainer>());
        Assert.Empty(model.Owner.Children);
        Assert.Empty(box.Owner.Children);
        Assert.Equal(ResourcePath.HiddenNumber, box.Owner.GetComponent<Image>()!.Sprite!.Path);
    }

    /// <summary>
    /// The font size is 50 at a height of 1920 and scales with the height: 50 × 1280 / 1920 = 33.3,
    /// cut to 33. An earlier sibling is added first so that being the last child differs from being
    /// the only one.
    /// </summary>
    [Theory]
    [InlineData(1920, 50)]
    [InlineData(1280, 33)]
    public void A_bordered_number_is_the_last_child_with_a_white_centred_label_scaled_to_the_screen(int height, int fontSize)
    {
        using var screen = new UiScreen(height * 9 / 16, height);
        var parent = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);
        Models.GetNumberModelWithSquereBorder("1", parent);

        var model = Models.GetNumberModelWithSquereBorder("-12", parent);

        Assert.Same(model.Owner, parent.Owner.Children[^1]);
        Assert.Equal(("Number", UiConstants.SymbolHeight), (model.Owner.Name, model.height));
        var image = model.Owner.GetComponent<Image>()!;
        Assert.Equal(ResourcePath.NumberBorder, image.Sprite!.Path);
        Assert.True(image.PreserveAspect);
        var text = Assert.Single(model.Owner.Children);
        Assert.Equal("Text", text.Name);
        var label = text.GetComponent<TextLabel>()!;
        Assert.Equal(("-12", fontSize, Color.White, TextAlignment.MiddleCenter, HorizontalOverflow.Overflow), (label.Text, label.FontSize, label.Color, label.Alignment, label.HorizontalOverflow));
        Assert.Equal(ResourcePath.font, label.Font!.Path);
        Assert.Equal(label.PreferredSize, text.Size);
    }

    /// <summary>
    /// Eleven digits go in and the last two are dropped, the same limit of nine that
    /// SymbolContainer keeps for typed digits.
    /// </summary>
    [Fact]
    public void A_number_model_shows_at_most_nine_characters_of_a_number()
    {
        using var screen = new UiScreen();
        var parent = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);

        var model = Models.GetNumberModel("12345678901", parent, 0.08f, "Number", 50);

        Assert.Equal("123456789", model.Owner.Children[0].GetComponent<TextLabel>()!.Text);
    }

    /// <summary>
    /// A null parent leaves the container outside any tree, so the caller has to attach it. With a
    /// parent, each new container goes after the existing children, so the order of calls is the
    /// order of layout.
    /// </summary>
    [Fact]
    public void Containers_are_loose_without_a_parent_and_the_last_child_with_one()
    {
        using var screen = new UiScreen();
        var loose = Models.GetContainer(null, GroupPosition.Vertical, 0.5f);

        var attached = Models.GetContainer(loose, GroupPosition.Matrix, 0.2f);
        var triangle = Models.GetTriangleContainer(loose, GroupPosition.Vertical, 0.16f);

        Assert.Null(loose.Owner.Parent);
        Assert.Equal(("Contaner", 0.5f), (loose.Owner.Name, loose.Owner.GetComponent<UiModel>()!.height));
        Assert.Equal((GroupPosition.Matrix, 1f, 0f), (attached.childrenPosition, attached.SizeMultiplier, attached.ident));
        Assert.Equal([attached.Owner, triangle.Owner], loose.Owner.Children);
        Assert.Equal(0.0028f, triangle.ident);
        Assert.Equal(ResourcePath.Triangle, triangle.Owner.GetComponent<Image>()!.Sprite!.Path);
    }

    /// <summary>
    /// The parent is passed in, yet the picture's owner has none afterwards, so attaching it is
    /// left to the caller. The placeholder sprite does not set the aspect: after SetSize the width
    /// fraction equals the height fraction, 0.35.
    /// </summary>
    [Fact]
    public void A_picture_is_left_unattached_and_a_missing_one_is_measured_by_its_height()
    {
        using var screen = new UiScreen();
        var parent = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);

        var picture = Models.GetImageModel(parent, "Riddles/Single/NoSuchPicture");
        picture.SetSize();

        Assert.Null(picture.Owner.Parent);
        Assert.Equal(("Image", 0.35f), (picture.Owner.Name, picture.height));
        var image = picture.Owner.GetComponent<Image>()!;
        Assert.True(image.Sprite!.IsPlaceholder);
        Assert.Equal(0.35f, picture.Width);
    }
}
