namespace NumberRiddles.Backend.MonoGame;

/// <summary>The drawing calls of one frame, by kind.</summary>
internal readonly record struct DrawCounts(int Fills, int Images, int Texts);
