using System.Numerics;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Screens;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>
/// Where to look on the main menu and the game screen, in engine positions (pixels from the lower-left corner):
/// around the controls the game's trace places, and the few places it does not list.
/// </summary>
internal static class ScreenPlaces
{
    public const string WideButtonSprite = "Symbols/Ui/WideButton.png";

    /// <summary>The main menu's Play key, the primary action's face.</summary>
    public const string PrimaryButtonSprite = "Symbols/Ui/PrimaryButton.png";

    /// <summary>The face of a wide button that cannot be pressed, as the ads window's play button shows it without videos.</summary>
    public const string WideButtonDisabledSprite = "Symbols/Ui/WideButtonDisabled.png";

    /// <summary>A pixel of the wide button sprite left of any caption: a quarter in from the left, half-way down.</summary>
    public const int WideButtonSampleX = 190;
    public const int WideButtonSampleY = 100;

    // Every tile of the level grid is called alike.
    private const string LevelTileName = "Number";

    /// <summary>A point of the main menu's play button clear of its caption, a quarter of the screen's width left of its centre.</summary>
    public static Vector2 PlaySample(RunningGame game) => game.Control(MainMenuLayout.PlayButtonName) - new Vector2(0.125f * game.Start.Width, 0f);

    /// <summary>The rectangle of the sound toggle's caption, upper-left corner and size in screenshot pixels.</summary>
    public static (int X, int Y, int Width, int Height) SoundCaption(RunningGame game)
    {
        var (width, height) = (game.Start.Width, game.Start.Height);
        var centre = game.Control(SoundButton.ObjectName);
        return ((int)(centre.X - (0.2f * width)), (int)(height - centre.Y - (0.025f * height)), (int)(0.4f * width), (int)(0.05f * height));
    }

    /// <summary>The rectangle of the game screen's level label, in screenshot pixels.</summary>
    public static (int X, int Y, int Width, int Height) LevelLabel(int width, int height) =>
        ((int)(0.25f * width), (int)(0.02f * height), (int)(0.5f * width), (int)(0.05f * height));

    /// <summary>The name of the pad key typing <paramref name="symbol"/>: a digit or the minus sign.</summary>
    public static string PadKeyName(char symbol) => symbol switch
    {
        '-' => GameLayout.MinusInputName,
        >= '0' and <= '9' => GameLayout.DigitInputName(symbol - '0'),
        _ => throw new ArgumentOutOfRangeException(nameof(symbol), symbol, "The pad has the digits and the minus sign."),
    };

    /// <summary>The top of the video overlay's countdown ring: a dash, teal at the start and dim once time has gone.</summary>
    public static Vector2 VideoRingTop(int width, int height) => new(width / 2f, (height / 2f) + (260f * height / 1920f));

    /// <summary>The tile of the first level on the level grid's page: the first of its tiles in reading order.</summary>
    public static Vector2 FirstTile(RunningGame game) => game.Controls(LevelTileName)[0];

    /// <summary>Points of the main menu that show only the background: corners and edges away from every element.</summary>
    public static Vector2[] MenuBackgroundPoints(int width, int height) =>
    [
        new(width * 0.05f, height * 0.05f),
        new(width * 0.95f, height * 0.95f),
        new(width * 0.15f, height * 0.02f),
        new(width * 0.05f, height * 0.6f),
    ];
}
