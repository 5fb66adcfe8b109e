using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Levels;

/// <summary>The level-select screen on a headless host over a fresh progress file, and an empty game screen to go to.</summary>
internal sealed class LevelsScreen : IDisposable
{
    private readonly HeadlessGame game;

    public LevelsScreen(int savedLevels, int width = 1080, int height = 1920)
    {
        game = new HeadlessGame(width, height, seed: 20261222, registerScreens: false);
        Saved = Progress.Levels.SaveMany(savedLevels).Count;
        GameScreens.RegisterRunServices(game.Services);
        LevelsScreenLayout.Register(game.Services);
        ScreenManager.Register(GlobalConstants.GameScene, _ => new ScreenObject("GameCanvas"));
        Host.LoadScreen(GlobalConstants.LevelsScene);

        // The arrows a page does not need are destroyed during activation and leave with the next frame.
        Host.Step();
    }

    public HeadlessHost Host => game.Host;

    public int Saved { get; }

    /// <summary>The levels of the shown tiles in the grid's child order, −1 for an empty tile.</summary>
    public static List<int> ShownLevels() => ScreenObject.FindComponents<SetRiddleButton>().ConvertAll(tile => tile.Level);

    /// <summary>The shown tile of <paramref name="level"/>.</summary>
    public static ScreenObject Tile(int level) =>
        ScreenObject.FindComponents<SetRiddleButton>().Find(tile => tile.Level == level)?.Owner
            ?? throw new InvalidOperationException($"No shown tile of level {level}.");

    /// <summary>The number drawn on a tile, or null for a tile without a label.</summary>
    public static string? TileText(SetRiddleButton tile) => tile.Owner.GetComponentInChildren<TextLabel>()?.Text;

    public static List<LevelScrollButton> ShownArrows() => ScreenObject.FindComponents<LevelScrollButton>();

    public static List<LevelScrollButton> AllArrows() => ScreenObject.FindComponents<LevelScrollButton>(includeHidden: true);

    public void Dispose() => game.Dispose();
}
