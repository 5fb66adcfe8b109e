using SkiaSharp;

namespace NumberRiddles.Tools.ArtMaker;

/// <summary>One PNG to make: where it goes below Resources/, its pixel size and how to paint it.</summary>
internal sealed record Sprite(string ResourcePath, int Width, int Height, Action<SKCanvas> Paint);
