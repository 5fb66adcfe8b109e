namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// One line of a laid-out text, its measured width in pixels, and the rectangle its glyphs cover, from the line's
/// top-left corner as the font draws it.
/// </summary>
internal readonly record struct TextLine(string Text, float Width, float InkLeft, float InkTop, float InkRight, float InkBottom);
