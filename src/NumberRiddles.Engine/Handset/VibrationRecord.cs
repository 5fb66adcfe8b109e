namespace NumberRiddles.Engine.Handset;

/// <summary>One recorded vibration, as a test reads it.</summary>
/// <param name="Kind">Which call made it.</param>
/// <param name="Milliseconds">The duration asked for, or the pattern's total for one pass.</param>
/// <param name="Pattern">The pattern of a pattern vibration, else null.</param>
/// <param name="Repeat">The repeat index of a pattern vibration, else -1.</param>
public sealed record VibrationRecord(VibrationKind Kind, long Milliseconds, IReadOnlyList<long>? Pattern, int Repeat);
