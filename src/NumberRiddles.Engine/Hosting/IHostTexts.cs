namespace NumberRiddles.Engine.Hosting;

/// <summary>
/// The words a host tells the player in its notices (<see cref="HostNotice"/>), in the language on show: the game
/// hands them in where it is put together, so neither the engine nor a host keeps texts of its own. Asked each time
/// a notice is shown, so a notice after a change of language speaks the new one.
/// </summary>
public interface IHostTexts
{
    /// <summary>The notice at start-up when no sound device could be opened.</summary>
    string NoSoundDevice { get; }

    /// <summary>The notice after the screenshot key saved the screen at <paramref name="path"/>.</summary>
    string ScreenshotSaved(string path);

    /// <summary>The notice when the screenshot key could not save at <paramref name="path"/>, for <paramref name="reason"/> (the system's words).</summary>
    string ScreenshotNotSaved(string path, string reason);
}
