namespace NumberRiddles.Engine.Services;

/// <summary>A clipboard that lives in the game alone: for tests and runs without a window system.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? text;

    /// <inheritdoc/>
    public string? GetText() => text;

    /// <inheritdoc/>
    public bool SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        this.text = text;
        return true;
    }
}
