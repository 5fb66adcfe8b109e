using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>The colours of one kind of tile: interior gradient, rim and an optional dashed inner rim.</summary>
internal sealed record TileLook(SKColor Top, SKColor Bottom, SKColor Rim, SKColor? InnerRim = null)
{
    public static TileLook Number { get; } = new(ArtStyle.TileTop, ArtStyle.TileBottom, ArtStyle.Rim);

    public static TileLook Hidden { get; } =
        new(ArtStyle.HiddenTop, ArtStyle.HiddenBottom, ArtStyle.HiddenRim, ArtStyle.HiddenInnerRim);

    public static TileLook Key { get; } = new(ArtStyle.KeyTop, ArtStyle.KeyBottom, ArtStyle.Rim);

    public static TileLook PressedKey { get; } =
        new(ArtStyle.KeyPressedTop, ArtStyle.KeyPressedBottom, ArtStyle.KeyPressedRim);

    /// <summary>The main menu's primary key: a teal face that reads first.</summary>
    public static TileLook PrimaryKey { get; } = new(ArtStyle.PrimaryTop, ArtStyle.PrimaryBottom, ArtStyle.PrimaryRim);

    public static TileLook PressedPrimaryKey { get; } = new(ArtStyle.PrimaryBottom, ArtStyle.PrimaryPressedBottom, ArtStyle.PrimaryRim);

    public static TileLook Panel { get; } = new(ArtStyle.PanelTop, ArtStyle.PanelBottom, ArtStyle.Rim);
}
