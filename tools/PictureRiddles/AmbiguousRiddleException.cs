namespace NumberRiddles.Tools.PictureRiddles;

/// <summary>Raised when a riddle's data contradict its rule or allow more than one answer.</summary>
public sealed class AmbiguousRiddleException(int index, string reason)
    : Exception($"Picture riddle {index}: {reason}")
{
    public int Index { get; } = index;
}
