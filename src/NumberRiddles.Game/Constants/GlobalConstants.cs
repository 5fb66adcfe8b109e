namespace NumberRiddles.Game.Constants;

public static class GlobalConstants
{
    public const string MainMenuScene = "MainMenu";
    public const string GameScene = "Game";
    public const string LevelsScene = "Levels";

    /// <summary>The level of a tile that cannot be opened.</summary>
    public const int InactiveLevel = -1;
}
