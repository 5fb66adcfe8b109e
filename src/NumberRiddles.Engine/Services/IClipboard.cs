namespace NumberRiddles.Engine.Services;

/// <summary>
/// The system clipboard's text. The desktop host gives the window system's; tests and headless runs use
/// <see cref="MemoryClipboard"/>. Made once where the game is put together and handed to the screens that copy or paste.
/// </summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, or null when it holds none (or cannot be read).</summary>
    string? GetText();

    /// <summary>Puts <paramref name="text"/> on the clipboard; false when the window system refused it.</summary>
    bool SetText(string text);
}
