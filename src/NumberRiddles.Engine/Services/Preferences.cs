namespace NumberRiddles.Engine.Services;

/// <summary>
/// A key-value store of strings that survives restarts, kept in a file in the user's configuration folder.
/// Every change is saved at once with an atomic replace; a damaged file means the defaults, never a crash.
/// </summary>
public static class Preferences
{
    /// <summary>The name of the preferences file, wherever a host keeps it.</summary>
    public const string FileName = "preferences.json";

    private static Dictionary<string, string>? values;

    private static PreferenceProblem? readProblem;

    private static bool readProblemTaken;

    // A damaged file that could not be kept aside stays as it is: no change is written over it.
    private static bool leftInPlace;

    // Set when the file lies in a data folder whose lock could not be taken: another copy of the game may be using it.
    private static bool writesRefused;

    // True from a reported failure to the next successful save: the player hears of a failing streak once.
    private static bool failing;

    /// <summary>
    /// The file used unless a host picks another: "NumberRiddles/preferences.json" in the user's config folder
    /// ($XDG_CONFIG_HOME, else ~/.config); null when the platform names no such folder, and then nothing is saved.
    /// </summary>
    public static string? DefaultFilePath
    {
        get
        {
            var folder = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            return string.IsNullOrEmpty(folder) ? null : Path.Combine(folder, DataDirectory.ApplicationFolderName, FileName);
        }
    }

    /// <summary>The file in use; null when there is none and the settings last only for this run.</summary>
    public static string? FilePath { get; private set; } = DefaultFilePath;

    /// <summary>Switches to another file (tests, portable installs); it is read on the next access.</summary>
    public static void UseFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        FilePath = path;
        Forget();
    }

    /// <summary>
    /// What went wrong when the file in use exists but could not be used (the defaults apply, and the file was set aside
    /// where the problem says); null when it was sound or absent. Reads the file if not read yet.
    /// </summary>
    public static PreferenceProblem? ReadProblem
    {
        get
        {
            _ = Values;
            return readProblem;
        }
    }

    /// <summary>
    /// <see cref="ReadProblem"/> the first time it is asked for, null after that: for the one screen that tells the player.
    /// </summary>
    public static PreferenceProblem? TakeReadProblem()
    {
        var problem = readProblemTaken ? null : ReadProblem;
        readProblemTaken = true;
        return problem;
    }

    /// <summary>
    /// Keeps every change in memory only, for this run and this file: its folder may be in use by another copy of the
    /// game (its lock could not be taken), and the player has been told that nothing is kept.
    /// </summary>
    public static void RefuseWrites() => writesRefused = true;

    /// <summary>The stored text for <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    public static string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return Values.TryGetValue(key, out var value) ? value : defaultValue;
    }

    /// <summary>True when a text is stored for <paramref name="key"/>.</summary>
    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Values.ContainsKey(key);
    }

    /// <summary>
    /// Raised with the file and the reason when a change could not be saved (a read-only folder, a full disk): once for
    /// a run of failures, and again only after a save has succeeded. The change stays in force for this run and the
    /// next change tries to save again.
    /// </summary>
    public static event Action<PreferenceProblem>? WriteFailed;

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/> and saves the file; false when saving failed.</summary>
    public static bool SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        Values[key] = value;
        if (leftInPlace || writesRefused)
        {
            // The player was told with the read problem, or that nothing is kept.
            return false;
        }

        if (FilePath is null)
        {
            return Failed(new PreferenceProblem(PreferenceProblemKind.NoFolder, null, null));
        }

        try
        {
            PreferenceFile.Write(FilePath, Values);
            failing = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Failed(new PreferenceProblem(PreferenceProblemKind.SaveFailed, FilePath, exception.Message));
        }
    }

    private static bool Failed(PreferenceProblem problem)
    {
        if (!failing)
        {
            failing = true;
            WriteFailed?.Invoke(problem);
        }

        return false;
    }

    private static Dictionary<string, string> Values
    {
        get
        {
            if (values is null)
            {
                (values, readProblem, leftInPlace) = FilePath is null ? ([], null, false) : PreferenceFile.Read(FilePath);
            }

            return values;
        }
    }

    private static void Forget()
    {
        values = null;
        readProblem = null;
        readProblemTaken = false;
        leftInPlace = false;
        writesRefused = false;
        failing = false;
    }

    internal static void Reset()
    {
        FilePath = DefaultFilePath;
        Forget();
        WriteFailed = null;
    }
}
