namespace NumberRiddles.Engine.Services;

/// <summary>What went wrong with the preferences file.</summary>
public enum PreferenceProblemKind
{
    /// <summary>It could not be read, nor moved (a file the game may not read it may not move either); the defaults apply.</summary>
    Unreadable,

    /// <summary>It could not be understood and was moved aside; the defaults apply.</summary>
    KeptAside,

    /// <summary>It could not be understood nor moved, so a copy was kept aside; the defaults apply.</summary>
    CopyKept,

    /// <summary>It could not be understood nor kept aside: the defaults apply and no change is saved over it.</summary>
    LeftInPlace,

    /// <summary>The system names no configuration folder, so no change can be saved.</summary>
    NoFolder,

    /// <summary>A change could not be saved (a read-only folder, a full disk); it applies until the game closes.</summary>
    SaveFailed,
}
