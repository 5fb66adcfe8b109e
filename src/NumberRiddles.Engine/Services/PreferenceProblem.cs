namespace NumberRiddles.Engine.Services;

/// <summary>
/// What went wrong with the preferences file, for the game to tell the player in their language: the engine keeps
/// no words of its own.
/// </summary>
/// <param name="Kind">What went wrong.</param>
/// <param name="Path">The file; null for <see cref="PreferenceProblemKind.NoFolder"/>.</param>
/// <param name="Reason">Why, in the system's or the reader's words, for whoever reads standard error; null when there is nothing to add.</param>
/// <param name="KeptAs">Where the damaged file or its copy was kept, for <see cref="PreferenceProblemKind.KeptAside"/> and <see cref="PreferenceProblemKind.CopyKept"/>.</param>
public sealed record PreferenceProblem(PreferenceProblemKind Kind, string? Path, string? Reason, string? KeptAs = null);
