namespace NumberRiddles.Engine.Resources;

/// <summary>A sound loaded from a .wav resource, played through an audio source.</summary>
public sealed class AudioClip
{
    internal AudioClip(string path, byte[] data)
    {
        Path = path;
        Data = data;
    }

    /// <summary>The resource path it was loaded from.</summary>
    public string Path { get; }

    /// <summary>The WAV file's bytes, for the sound host.</summary>
    public ReadOnlyMemory<byte> Data { get; }
}
