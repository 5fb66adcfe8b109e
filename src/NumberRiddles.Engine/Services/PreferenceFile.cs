using System.Globalization;
using System.Text.Json;

namespace NumberRiddles.Engine.Services;

/// <summary>
/// Reads and writes the preferences file: a JSON object of strings, replaced atomically on every save.
/// A file that cannot be understood is set aside (".damaged", then ".damaged-2" and on, never over an earlier one)
/// and the defaults are used.
/// </summary>
internal static class PreferenceFile
{
    /// <summary>A few settings take a few hundred bytes; anything near this size was not written by the game.</summary>
    internal const long MaxFileBytes = 1024 * 1024;

    internal const string DamagedSuffix = ".damaged";

    /// <summary>The stored values, and a message for the player when the file was there but could not be used.</summary>
    internal static (Dictionary<string, string> Values, string? Problem) Read(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return (Empty(), null);
            }

            if (new FileInfo(path).Length > MaxFileBytes)
            {
                return (Empty(), SetAside(path, $"it holds more than the {MaxFileBytes} bytes settings may take"));
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not set aside: a file the game may not read it may not move either, and the next save fails the same way.
            return (Empty(), $"Your settings in {path} could not be read ({exception.Message}); the defaults apply.");
        }

        try
        {
            // The reader checks the UTF-8 itself, so a damaged byte is refused rather than replaced.
            var values = JsonSerializer.Deserialize<Dictionary<string, string?>>(WithoutByteOrderMark(bytes));
            if (values is not null)
            {
                return (values.Where(pair => pair.Value is not null).ToDictionary(pair => pair.Key, pair => pair.Value!, StringComparer.Ordinal), null);
            }

            return (Empty(), SetAside(path, "it holds null"));
        }
        catch (JsonException exception)
        {
            return (Empty(), SetAside(path, exception.Message));
        }
    }

    internal static void Write(string path, Dictionary<string, string> values)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(values));
        File.Move(temporary, path, overwrite: true);
    }

    private static Dictionary<string, string> Empty() => new(StringComparer.Ordinal);

    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsSpan(3) : bytes;

    /// <summary>Keeps the damaged file for a person to look at; the next save writes a sound one.</summary>
    private static string SetAside(string path, string reason)
    {
        var target = path + DamagedSuffix;
        for (var attempt = 2; File.Exists(target); attempt++)
        {
            target = path + DamagedSuffix + "-" + attempt.ToString(CultureInfo.InvariantCulture);
        }

        try
        {
            File.Move(path, target);
            return $"Your settings in {path} could not be read ({reason}); they were kept as {target} and the defaults apply.";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"Your settings in {path} could not be read ({reason}) nor kept aside ({exception.Message}); the defaults apply.";
        }
    }
}
