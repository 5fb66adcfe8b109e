namespace NumberRiddles.Window.Tests.Reliability;

/// <summary>Where each sprite and sound of the game shows or sounds.</summary>
public enum ResourceScene
{
    Menu,
    MenuPressed,

    /// <summary>The main menu with Play held down.</summary>
    MenuPlayPressed,

    /// <summary>The main menu with Clear progress held down (not released, so nothing is cleared).</summary>
    MenuClearPressed,
    ResetNotice,
    Levels,
    Game,
    GamePressed,
    AdsWindow,

    /// <summary>The ads window while no video is ready: its play button looks disabled.</summary>
    AdsWindowWithoutVideos,

    /// <summary>Levels solved one after another until the file is first used: a riddle family's own border.</summary>
    PlayedTo,
    Answers,

    /// <summary>A solved level replayed from the grid, its explanation open at the last step, where the answer is marked.</summary>
    Explanation,
}
