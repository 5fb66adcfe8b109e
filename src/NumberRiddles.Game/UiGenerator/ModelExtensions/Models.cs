using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;

namespace NumberRiddles.Game.UiGenerator;

/// <summary>
/// Ready-made elements: numbers in bordered boxes, empty boxes, arrows, plain texts, pictures and
/// containers. Each is attached to its parent container (pictures and parentless containers are left
/// for the caller); the layout pass sizes and places them later.
/// </summary>
public static class Models
{
    private const string NumberName = "Number";
    private const string ContainerName = "Contaner";
    private const string ImageName = "Image";
    private const int BorderedFontSize = 50;
    private const float TriangleIdent = 0.0028f;
    private const float ImageHeight = 0.35f;

    /// <summary>A plain number or text without border; no label at all for an empty text.</summary>
    public static UiModel GetNumberModel(string? number, UiContainer parent, float height, string name, int fontSize)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var model = new ScreenObject(name).AddComponent(new UiModel { height = height });
        parent.AddChild(model);
        if (string.IsNullOrEmpty(number))
        {
            return model;
        }

        var symbols = model.Owner.AddComponent<SymbolContainer>();
        symbols.InitializeText(fontSize);
        symbols.SetText(number);

        return model;
    }

    /// <summary>A number drawn over a border sprite whose aspect the box keeps.</summary>
    public static UiModel GetNumberModelWithBorder(string? number, UiContainer parent, string spritePath, float height)
    {
        var model = GetNumberModel(number, parent, height, NumberName, BorderedFontSize);
        model.Owner.AddComponent(ImageOf(spritePath, preserveAspect: true));
        return model;
    }

    public static UiModel GetNumberModelWithSquereBorder(string? number, UiContainer parent) =>
        GetNumberModelWithBorder(number, parent, ResourcePath.NumberBorder, UiConstants.SymbolHeight);

    public static UiModel GetNumberModelWithAngledBorder(string? number, UiContainer parent, float height) =>
        GetNumberModelWithBorder(number, parent, ResourcePath.SquereAngeled, height);

    /// <summary>An empty box: the border alone, with no text buffer and no label.</summary>
    public static UiModel GetAnswerModelWithBorder(UiContainer parent, string spritePath, float height) =>
        GetNumberModelWithBorder(string.Empty, parent, spritePath, height);

    public static UiModel GetAnswerModelWithSquereBorder(UiContainer parent) =>
        GetAnswerModelWithBorder(parent, ResourcePath.HiddenNumber, UiConstants.SymbolHeight);

    public static UiModel GetAnswerModelWithAngledBorder(UiContainer parent, float height) =>
        GetAnswerModelWithBorder(parent, ResourcePath.HiddenSquereAngeled, height);

    public static UiModel GetArrowBorder(UiContainer parent, float height) =>
        GetAnswerModelWithBorder(parent, ResourcePath.Arrow, height);

    /// <summary>A container with its own model; without a parent it stays loose for the caller to attach.</summary>
    public static UiContainer GetContainer(UiContainer? parent, GroupPosition groupPosition, float height)
    {
        var node = new ScreenObject(ContainerName);
        var model = node.AddComponent(new UiModel { height = height });
        parent?.AddChild(model);
        return node.AddComponent(new UiContainer { childrenPosition = groupPosition });
    }

    /// <summary>A container drawn as a triangle; its width follows the triangle sprite's aspect.</summary>
    public static UiContainer GetTriangleContainer(UiContainer? parent, GroupPosition groupPosition, float height)
    {
        var container = GetContainer(parent, groupPosition, height);
        container.Owner.AddComponent(ImageOf(ResourcePath.Triangle, preserveAspect: false));
        container.ident = TriangleIdent;
        return container;
    }

    /// <summary>A picture; it is not attached to <paramref name="parent"/>, the caller adds it where it belongs.</summary>
    public static UiModel GetImageModel(UiContainer? parent, string path)
    {
        var node = new ScreenObject(ImageName);
        var model = node.AddComponent(new UiModel { height = ImageHeight });
        node.AddComponent(ImageOf(path, preserveAspect: false));
        return model;
    }

    // A missing or damaged sprite loads as a grey placeholder; the model is then measured by its height alone.
    private static Image ImageOf(string path, bool preserveAspect) =>
        new() { Sprite = ResourceLoader.LoadSprite(path), PreserveAspect = preserveAspect };
}
