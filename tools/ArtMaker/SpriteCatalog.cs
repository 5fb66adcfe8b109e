/*
 * Pairs output paths with a pixel size and the method that paints each one, so a renderer can walk
 * a single list to produce the whole set. The entries hold method references, and nothing is drawn
 * until a caller invokes Paint. SpriteRenderer.Render creates a transparent bitmap of the listed
 * width and height and hands its canvas to Paint unscaled. The size in an entry therefore has to
 * be the one its paint method works from: a smaller one cuts the drawing off, a larger one leaves
 * an empty margin.
 */
namespace NumberRiddles.Tools.ArtMaker;

/// <summary>Every sprite the game loads, under the resource paths the game asks for.</summary>
internal static class SpriteCatalog
{
    /// <summary>
    /// The prefixes end in a slash because entries join them directly to a name: Borders + "Lock"
    /// gives Symbols/Borders/Lock.
    /// </summary>
    private const string Borders = "Symbols/Borders/";
    private const string Ui = "Symbols/Ui/";
    private const string Feedback = "Symbols/Feedback/";
    /// <summary>
    /// Side of the square tile sprites, passed as both width and height. Being const, it needs
    /// ArtStyle.TileSize to stay a compile-time constant.
    /// </summary>
    private const int Tile = ArtStyle.TileSize;

    /// <summary>
    /// Built once, when the class is initialised; later reads return the same list. The paths carry
    /// no file extension, and a name such as Triagle has to match what the game asks for letter by
    /// letter.
    /// </summary>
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
        new(Ui + "PrimaryButton", ArtStyle.WideButtonWidth, ArtStyle.WideButtonHeight, UiSprites.PrimaryButton),
        new(Ui + "PrimaryButtonPressed", ArtStyle.WideButtonWidth, ArtStyle.WideButtonHeight, UiSprites.PrimaryButtonPressed),
        new(Ui + "QuietButton", ArtStyle.WideButtonWidth, ArtStyle.WideButtonHeight, UiSprites.QuietButton),
        new(Ui + "QuietButtonPressed", ArtStyle.WideButtonWidth, ArtStyle.WideButtonHeight, UiSprites.QuietButtonPressed),
        new(Ui + "CloseButton", ArtStyle.CloseButtonSize, ArtStyle.CloseButtonSize, UiSprites.CloseButton),
        new(Borders + "CurrentSquereAngeled", Tile, Tile, FeedbackSprites.CurrentSquereAngeled),
        new(Ui + "WideButtonDisabled", ArtStyle.WideButtonWidth, ArtStyle.WideButtonHeight, FeedbackSprites.WideButtonDisabled),
        new(Ui + "Snackbar", ArtStyle.SnackbarWidth, ArtStyle.SnackbarHeight, FeedbackSprites.Snackbar),
        new(Ui + "UndoButton", ArtStyle.UndoWidth, ArtStyle.UndoHeight, FeedbackSprites.UndoButton),
        new(Feedback + "Check", ArtStyle.BadgeSize, ArtStyle.BadgeSize, FeedbackSprites.Check),
        new(Borders + "Lock", ArtStyle.BadgeSize, ArtStyle.BadgeSize, GridMarkSprites.Lock),
        new(Borders + "Revealed", ArtStyle.BadgeSize, ArtStyle.BadgeSize, GridMarkSprites.Revealed),
        new(Feedback + "Cross", ArtStyle.BadgeSize, ArtStyle.BadgeSize, FeedbackSprites.Cross),
        new(Feedback + "Sparkle", ArtStyle.SparkleSize, ArtStyle.SparkleSize, FeedbackSprites.Sparkle),
        new(Feedback + "FieldFrame", ArtStyle.WideButtonWidth, ArtStyle.WideButtonHeight, FeedbackSprites.FieldFrame),
        new(Feedback + "FieldFlash", ArtStyle.WideButtonWidth, ArtStyle.WideButtonHeight, FeedbackSprites.FieldFlash),
        new(Feedback + "HighlightSquare", Tile, Tile, FeedbackSprites.HighlightSquare),
        new(Ui + "ExplanationPanel", ArtStyle.ExplanationPanelWidth, ArtStyle.ExplanationPanelHeight, UiSprites.ExplanationPanel),
        new("Icon/Icon", ArtStyle.IconSize, ArtStyle.IconSize, UiSprites.Icon),
    ];
}
