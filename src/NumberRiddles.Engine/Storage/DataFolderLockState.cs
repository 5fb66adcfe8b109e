namespace NumberRiddles.Engine.Storage;

/// <summary>How an attempt to lock the data folder ended.</summary>
public enum DataFolderLockState
{
    /// <summary>This process holds the lock.</summary>
    Held,

    /// <summary>Another process holds it: the game is already running on this folder.</summary>
    HeldElsewhere,

    /// <summary>The folder or its lock file cannot be created or opened: nothing can be saved there.</summary>
    Unwritable,
}
