namespace NumberRiddles.Engine.Services;

/// <summary>
/// Where the game keeps the files that must survive a restart (the progress file and its backup).
/// By default the platform's per-user data folder, in a folder of the game's own; the host, the command
/// line or a test names another directory through <see cref="OverridePath"/>.
/// </summary>
public static class DataDirectory
{
    /// <summary>The game's folder inside the platform's per-user data folder.</summary>
    public const string ApplicationFolderName = "NumberRiddles";

    /// <summary>
    /// A directory to use instead of the platform's folder, or null for the default. Set it before the first
    /// file is read or written: the file services read <see cref="Path"/> once, on their first use.
    /// </summary>
    public static string? OverridePath { get; set; }

    /// <summary>
    /// The full path of the data directory: the override, else "NumberRiddles" in $XDG_DATA_HOME (else ~/.local/share).
    /// The directory itself may not exist yet; whoever writes a file creates it, so that merely reading leaves no
    /// trace on disk, and a home folder that cannot be written still lets the game start.
    /// </summary>
    /// <exception cref="InvalidOperationException">When no override is set and the platform names no per-user data folder.</exception>
    public static string Path
    {
        get
        {
            if (!string.IsNullOrWhiteSpace(OverridePath))
            {
                return System.IO.Path.GetFullPath(OverridePath);
            }

            var platformFolder = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify);
            if (string.IsNullOrEmpty(platformFolder))
            {
                throw new InvalidOperationException(
                    $"The platform names no per-user data folder; set {nameof(DataDirectory)}.{nameof(OverridePath)} to a directory for the game's files.");
            }

            return System.IO.Path.Combine(platformFolder, ApplicationFolderName);
        }
    }
}
