namespace NumberRiddles.Game.Persistence;

/// <summary>What a progress reset did.</summary>
public enum ResetResult
{
    /// <summary>The progress is empty and the progress as it was is kept, for an undo.</summary>
    ClearedKeepingCopy,

    /// <summary>The progress is empty; it held no solved level, so the copy of an earlier reset stays as it was.</summary>
    ClearedWithoutCopy,

    /// <summary>
    /// Nothing changed: the progress could not be kept first, or not be emptied on disk. The player is told why
    /// through <see cref="FileOperation.Status"/>.
    /// </summary>
    NotCleared,
}
