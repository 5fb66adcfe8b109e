namespace NumberRiddles.Game.Persistence;

/// <summary>What happened to the player's saved progress; a screen may pick its dialog by it.</summary>
public enum ProgressNoticeKind
{
    /// <summary>The progress file could not be used; it was moved aside and the game starts with empty progress.</summary>
    KeptAside,

    /// <summary>The progress file could not be used; it was moved aside and the previous save took its place.</summary>
    Restored,

    /// <summary>The progress file could not be used nor kept aside; it stays as it is and nothing is saved this run.</summary>
    LeftInPlace,

    /// <summary>Writing the progress failed; the progress stays in memory and the next save tries again.</summary>
    SaveFailed,

    /// <summary>A progress reset changed nothing: its copy could not be kept, or the emptied progress not written.</summary>
    ResetRefused,
}
