namespace NumberRiddles.Game.Constants;

/// <summary>
/// Every resource path the game loads, as the resource loader takes them (no extension); the window templates'
/// two paths stand with the dialog manager that opens them.
/// </summary>
public static class ResourcePath
{
    public const string BorderBasePath = "Symbols/Borders/";
    public const string SingleRiddleBasePath = "Riddles/Single/";
    public const string UiBasePath = "Symbols/Ui/";

    /// <summary>The folder of the answer field's marks and the success moment's pieces.</summary>
    public const string FeedbackBasePath = "Symbols/Feedback/";
    public const string NumberBorder = BorderBasePath + "NumberBorder";
    public const string HiddenNumber = BorderBasePath + "HiddenNumber";
    public const string PressedUiButton = BorderBasePath + "PressedUiButton";
    public const string UiButton = BorderBasePath + "UiButton";
    public const string Triangle = BorderBasePath + "Triagle";
    public const string SquereAngeled = BorderBasePath + "SquereAngeled";
    public const string HiddenSquereAngeled = BorderBasePath + "HiddenSquereAngeled";

    /// <summary>An arrow is built as an empty box with this border.</summary>
    public const string Arrow = BorderBasePath + "Arrow";

    public const string Background = UiBasePath + "Background";
    public const string WideButton = UiBasePath + "WideButton";
    public const string WideButtonPressed = UiBasePath + "WideButtonPressed";
    public const string WideButtonDisabled = UiBasePath + "WideButtonDisabled";
    public const string PrimaryButton = UiBasePath + "PrimaryButton";
    public const string PrimaryButtonPressed = UiBasePath + "PrimaryButtonPressed";
    public const string QuietButton = UiBasePath + "QuietButton";
    public const string QuietButtonPressed = UiBasePath + "QuietButtonPressed";
    public const string Lock = BorderBasePath + "Lock";
    public const string Revealed = BorderBasePath + "Revealed";
    public const string Panel = UiBasePath + "Panel";
    public const string CloseButton = UiBasePath + "CloseButton";
    public const string Snackbar = UiBasePath + "Snackbar";
    public const string UndoButton = UiBasePath + "UndoButton";

    /// <summary>The explanation's panel and the rings that mark the numbers a step uses (white, tinted by the game).</summary>
    public const string ExplanationPanel = UiBasePath + "ExplanationPanel";
    public const string HighlightSquare = FeedbackBasePath + "HighlightSquare";

    /// <summary>The font of every label.</summary>
    public const string font = "Fonts/good times rg";

    public const string ClickSound = "Audio/Click";
    public const string SuccessSound = "Audio/Success";
    public const string FailSound = "Audio/Fail";
}
