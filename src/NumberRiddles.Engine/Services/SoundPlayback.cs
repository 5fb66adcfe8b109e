namespace NumberRiddles.Engine.Services;

/// <summary>The sound player that audio sources use.</summary>
public static class SoundPlayback
{
    /// <summary>The player in use; a recorder until a host installs a real one.</summary>
    public static ISoundPlayer Player { get; set; } = new RecordingSoundPlayer();

    internal static void Reset() => Player = new RecordingSoundPlayer();
}
