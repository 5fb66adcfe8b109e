using NumberRiddles.Benchmarks.Progress;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Benchmarks.Screens;

/// <summary>
/// The game started headless on one of its screens and run until it settles: the main menu, the level grid
/// with 36 stored levels (one full page), or the game screen showing level 1.
/// </summary>
internal sealed class BenchmarkGame : IDisposable
{
    public const string MainMenu = GlobalConstants.MainMenuScene;
    public const string Levels = GlobalConstants.LevelsScene;
    public const string Game = GlobalConstants.GameScene;

    public const float FrameSeconds = 1f / 60f;

    /// <summary>Enough frames for start-up animations and the advertising stand-in's ready delay to end.</summary>
    private const int SettleFrames = 600;

    private const int StoredLevels = 36;

    private readonly HeadlessGame game;

    private BenchmarkGame(string screen)
    {
        game = new HeadlessGame(seed: StoredLevels, frameSeconds: FrameSeconds);
        if (screen == Levels)
        {
            foreach (var level in BenchmarkLevels.Make(StoredLevels))
            {
                FileOperation.Instance.SaveRiddle(level);
            }
        }

        game.Host.LoadScreen(screen);
        game.Host.Step(SettleFrames);
    }

    public static BenchmarkGame Open(string screen) => new(screen);

    public void Dispose() => game.Dispose();
}
