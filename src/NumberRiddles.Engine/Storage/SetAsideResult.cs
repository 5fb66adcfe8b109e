namespace NumberRiddles.Engine.Storage;

/// <summary>What became of a file the game could not use.</summary>
/// <param name="KeptAs">The full path of the kept copy; null when nothing could be kept.</param>
/// <param name="Moved">True when the file was renamed; false when it was copied and still stands where it was, or when it failed.</param>
/// <param name="Failure">Why the file could be neither renamed nor copied; null when it was kept.</param>
public sealed record SetAsideResult(string? KeptAs, bool Moved, string? Failure)
{
    /// <summary>True when a copy of the file is safe under <see cref="KeptAs"/>.</summary>
    public bool IsKept => KeptAs is not null;
}
