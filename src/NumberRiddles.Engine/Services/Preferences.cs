namespace NumberRiddles.Engine.Services;

/// <summary>
/// A key-value store of strings that survives restarts, kept in a file in the user's configuration folder.
/// Every change is saved at once with an atomic replace; a damaged file means the defaults, never a crash.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, string>? values;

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

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/> and saves the file.</summary>
    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        Values[key] = value;
        PreferenceFile.Write(FilePath, Values);
    }

    private static Dictionary<string, string> Values => values ??= PreferenceFile.Read(FilePath);

    internal static void Reset()
    {
        FilePath = DefaultFilePath;
        values = null;
    }
}
