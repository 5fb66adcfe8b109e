namespace NumberRiddles.Window.Tests.Reliability;

/// <summary>Where each sprite and sound of the game shows or sounds.</summary>
public enum ResourceScene
{
    Menu,
    MenuPressed,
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

    /// <summary>A sequence opened by its code, its explanation at the first step: the numbers it uses ringed.</summary>
    SequenceExplained,

    /// <summary>A cube riddle opened by its code, its explanation at the second step: diamonds ringed.</summary>
    CubeExplained,
}
