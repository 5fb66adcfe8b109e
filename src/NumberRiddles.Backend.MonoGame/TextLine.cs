namespace NumberRiddles.Backend.MonoGame;

/// <summary>One line of a laid-out text and its measured width in pixels.</summary>
internal readonly record struct TextLine(string Text, float Width);
