namespace NumberRiddles.Engine.Services;

/// <summary>
/// A key-value store of strings that survives restarts, kept in a file in the user's configuration folder.
/// Every change is saved at once with an atomic replace; a damaged file means the defaults, never a crash.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, string>? values;

    private static string? readProblem;

    /// <summary>The file used unless a host picks another: "NumberRiddles/preferences.json" in the user's config folder.</summary>
    public static string DefaultFilePath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "NumberRiddles",
        "preferences.json");

    /// <summary>The file in use.</summary>
    public static string FilePath { get; private set; } = DefaultFilePath;

    /// <summary>Switches to another file (tests, portable installs); it is read on the next access.</summary>
    public static void UseFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        FilePath = path;
        values = null;
        readProblem = null;
    }

    /// <summary>
    /// A message for the player when the file in use exists but could not be used (the defaults apply and the file was
    /// set aside under a name the message gives); null when it was sound or absent. Reads the file if not read yet.
    /// </summary>
    public static string? ReadProblem
    {
        get
        {
            _ = Values;
            return readProblem;
        }
    }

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
    /// Raised with a message for the player when a change could not be saved (a read-only folder, a full disk).
    /// The change stays in force for this run and the next change tries to save again.
    /// </summary>
    public static event Action<string>? WriteFailed;

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/> and saves the file; false when saving failed.</summary>
    public static bool SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        Values[key] = value;
        try
        {
            PreferenceFile.Write(FilePath, Values);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            WriteFailed?.Invoke($"Your settings could not be saved to {FilePath}; they apply until the game closes.");
            return false;
        }
    }

    private static Dictionary<string, string> Values
    {
        get
        {
            if (values is null)
            {
                (values, readProblem) = PreferenceFile.Read(FilePath);
            }

            return values;
        }
    }

    internal static void Reset()
    {
        FilePath = DefaultFilePath;
        values = null;
        readProblem = null;
        WriteFailed = null;
    }
}
