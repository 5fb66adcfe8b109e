namespace NumberRiddles.Tools.ArtMaker;

/// <summary>Every sprite the game loads, under the resource paths the game asks for.</summary>
internal static class SpriteCatalog
{
    private const string Borders = "Symbols/Borders/";
    private const string Ui = "Symbols/Ui/";
    private const int Tile = ArtStyle.TileSize;

    public static IReadOnlyList<Sprite> All { get; } =
    [
        new(Borders + "NumberBorder", Tile, Tile, BorderSprites.NumberBorder),
        new(Borders + "HiddenNumber", Tile, Tile, BorderSprites.HiddenNumber),
        new(Borders + "UiButton", Tile, Tile, BorderSprites.UiButton),
        new(Borders + "PressedUiButton", Tile, Tile, BorderSprites.PressedUiButton),
        new(Borders + "Triagle", ArtStyle.TriangleWidth, ArtStyle.TriangleHeight, BorderSprites.Triangle),
        new(Borders + "SquereAngeled", Tile, Tile, BorderSprites.SquereAngeled),
        new(Borders + "HiddenSquereAngeled", Tile, Tile, BorderSprites.HiddenSquereAngeled),
        new(Borders + "Arrow", Tile, Tile, BorderSprites.Arrow),
        new(Ui + "Background", ArtStyle.BackgroundWidth, ArtStyle.BackgroundHeight, UiSprites.Background),
        new(Ui + "Panel", ArtStyle.PanelWidth, ArtStyle.PanelHeight, UiSprites.Panel),
        new(Ui + "WideButton", ArtStyle.WideButtonWidth, ArtStyle.WideButtonHeight, UiSprites.WideButton),
        new(Ui + "WideButtonPressed", ArtStyle.WideButtonWidth, ArtStyle.WideButtonHeight, UiSprites.WideButtonPressed),
        new(Ui + "CloseButton", ArtStyle.CloseButtonSize, ArtStyle.CloseButtonSize, UiSprites.CloseButton),
        new("Icon/Icon", ArtStyle.IconSize, ArtStyle.IconSize, UiSprites.Icon),
    ];
}
