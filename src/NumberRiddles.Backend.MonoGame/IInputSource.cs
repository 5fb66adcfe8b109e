namespace NumberRiddles.Backend.MonoGame;

/// <summary>Where the window's input comes from: SDL's event watch, or per-frame polling when the watch cannot be trusted.</summary>
internal interface IInputSource : IDisposable
{
    /// <summary>Moves what arrived since the last call into <paramref name="into"/>, oldest first.</summary>
    void Drain(List<SdlInput> into);
}
