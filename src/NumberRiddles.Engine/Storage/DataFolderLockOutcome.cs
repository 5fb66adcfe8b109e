namespace NumberRiddles.Engine.Storage;

/// <summary>The result of <see cref="DataFolderLock.Acquire"/>.</summary>
/// <param name="State">Whether the lock is held, held by another process, or could not be taken.</param>
/// <param name="Lock">The lock while it is held, to keep for the life of the process; null otherwise.</param>
/// <param name="Reason">The system's reason when the lock is not held.</param>
public sealed record DataFolderLockOutcome(DataFolderLockState State, DataFolderLock? Lock, string? Reason);
