using System.Numerics;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>
/// Where the main menu and the game screen put their controls, in engine positions (pixels from the lower-left
/// corner) for a logical screen size. The fractions are those of the screen layouts of the game.
/// </summary>
internal static class ScreenPlaces
{
    public const string WideButtonSprite = "Symbols/Ui/WideButton.png";

    /// <summary>The face of a wide button that cannot be pressed, as the ads window's play button shows it without videos.</summary>
    public const string WideButtonDisabledSprite = "Symbols/Ui/WideButtonDisabled.png";

    /// <summary>A pixel of the wide button sprite left of any caption: a quarter in from the left, half-way down.</summary>
    public const int WideButtonSampleX = 190;
    public const int WideButtonSampleY = 100;

    private const float MenuButtonStep = 0.102f;
    private const float PlayHeight = 0.514f;
    private const float PadCentre = 0.215f;
    private const float PadStep = 0.079f;
    private const float ActionHeight = 0.07f;

    // The help button and the submit key share the action row, each this far from the middle.
    private const float ActionOffset = 0.127f;
    private const float AdsPlayHeight = 0.355f;
    private const float CloseOffsetX = 0.1315f;
    private const float CloseHeight = 0.689f;
    private const float FirstTileOffsetX = -0.11f;
    private const float FirstTileHeight = 0.8575f;

    public static Vector2 Play(int width, int height) => MenuButton(width, height, 0);

    public static Vector2 Sound(int width, int height) => MenuButton(width, height, 2);

    /// <summary>A point of the play button clear of its caption, a quarter of its width in from the left.</summary>
    public static Vector2 PlaySample(int width, int height) => Play(width, height) - new Vector2(0.125f * width, 0f);

    /// <summary>The rectangle of the sound toggle's caption, upper-left corner and size in screenshot pixels.</summary>
    public static (int X, int Y, int Width, int Height) SoundCaption(int width, int height)
    {
        var centre = Sound(width, height);
        return ((int)(centre.X - (0.2f * width)), (int)(height - centre.Y - (0.025f * height)), (int)(0.4f * width), (int)(0.05f * height));
    }

    /// <summary>The rectangle of the game screen's level label, in screenshot pixels.</summary>
    public static (int X, int Y, int Width, int Height) LevelLabel(int width, int height) =>
        ((int)(0.25f * width), (int)(0.02f * height), (int)(0.5f * width), (int)(0.05f * height));

    /// <summary>The pad key typing <paramref name="symbol"/>: 1 to 5 and minus in the upper row, 6 to 0 below.</summary>
    public static Vector2 PadKey(char symbol, int width, int height)
    {
        var (row, column) = symbol switch
        {
            '-' => (0, 5),
            '0' => (1, 4),
            >= '1' and <= '5' => (0, symbol - '1'),
            >= '6' and <= '9' => (1, symbol - '6'),
            _ => throw new ArgumentOutOfRangeException(nameof(symbol), symbol, "The pad has the digits and the minus sign."),
        };
        var step = PadStep * height;
        return new Vector2((width / 2f) + ((column - 2.5f) * step), (PadCentre * height) + ((0.5f - row) * step));
    }

    public static Vector2 Submit(int width, int height) => new((width / 2f) + (ActionOffset * height), ActionHeight * height);

    public static Vector2 Help(int width, int height) => new((width / 2f) - (ActionOffset * height), ActionHeight * height);

    public static Vector2 Levels(int width, int height) => MenuButton(width, height, 1);

    /// <summary>The play button of the ads window.</summary>
    public static Vector2 AdsPlay(int width, int height) => new(width / 2f, AdsPlayHeight * height);

    /// <summary>The close control on the upper right corner of a window's panel.</summary>
    public static Vector2 CloseWindow(int width, int height) => new((width / 2f) + (CloseOffsetX * height), CloseHeight * height);

    /// <summary>The skip control of the video overlay, near the lower right corner.</summary>
    public static Vector2 SkipVideo(int width) => new(width - 170f, 115f);

    /// <summary>The tile of level 1 on the first page of the level grid.</summary>
    public static Vector2 FirstTile(int width, int height) => new((width / 2f) + (FirstTileOffsetX * height), FirstTileHeight * height);

    /// <summary>Points of the main menu that show only the background: corners and edges away from every element.</summary>
    public static Vector2[] MenuBackgroundPoints(int width, int height) =>
    [
        new(width * 0.05f, height * 0.05f),
        new(width * 0.95f, height * 0.95f),
        new(width * 0.5f, height * 0.02f),
        new(width * 0.05f, height * 0.6f),
    ];

    private static Vector2 MenuButton(int width, int height, int place) => new(width / 2f, (PlayHeight - (place * MenuButtonStep)) * height);
}
