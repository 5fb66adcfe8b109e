using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Game.Hosting;

/// <summary>
/// The one reset point of the game's static state, beside the engine's own: whatever the game keeps in statics
/// between screens is forgotten here, so a new headless game starts as the real one does. A static that
/// outlives a screen load joins this list.
/// </summary>
internal static class GameState
{
    /// <summary>Forgets the game's state; the progress is read again from <paramref name="dataDirectory"/> on its next use.</summary>
    internal static void Reset(string dataDirectory)
    {
        FileOperation.ResetForTests(dataDirectory);
        LevelManager.RiddleToLoad = 0;
        AudioManager.ResetForTests();
        AdsSettings.ResetForTests();

        // A handle belongs to the activity it came from; the next game may run on another platform identity.
        JavaVibrator.ResetForTests();
        AndroidVibrator.ResetForTests();
    }
}
