using System.Text.Json;
using NumberRiddles.Engine.Storage;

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

    /// <summary>
    /// The stored values, and what went wrong when the file was there but could not be used. Left in place
    /// is true when a damaged file could not be kept aside: then a save would destroy it, so none may be made.
    /// </summary>
    internal static (Dictionary<string, string> Values, PreferenceProblem? Problem, bool LeftInPlace) Read(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return (Empty(), null, false);
            }

            bytes = BoundedFile.ReadAllBytes(path, MaxFileBytes);
        }
        catch (FileTooLargeException)
        {
            return SetAside(path, $"it holds more than the {MaxFileBytes} bytes settings may take");
        }
        catch (InvalidDataException exception)
        {
            return SetAside(path, exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not set aside: a file the game may not read it may not move either, and the next save fails the same way.
            return (Empty(), new PreferenceProblem(PreferenceProblemKind.Unreadable, path, exception.Message), false);
        }

        try
        {
            // The reader checks the UTF-8 itself, so a damaged byte is refused rather than replaced.
            var values = JsonSerializer.Deserialize(WithoutByteOrderMark(bytes), PreferenceJsonContext.Default.DictionaryStringString);
            if (values is not null)
            {
                return (values.Where(pair => pair.Value is not null).ToDictionary(pair => pair.Key, pair => pair.Value!, StringComparer.Ordinal), null, false);
            }

            return SetAside(path, "it holds null");
        }
        catch (JsonException exception)
        {
            return SetAside(path, exception.Message);
        }
    }

    /// <exception cref="IOException">When the folder or the disk refuses the write; the old file stays.</exception>
    /// <exception cref="UnauthorizedAccessException">When the folder may not be written; the old file stays.</exception>
    internal static void Write(string path, Dictionary<string, string> values) =>
        AtomicFile.Write(path, stream => JsonSerializer.Serialize(stream, values, PreferenceJsonContext.Default.DictionaryStringString), MaxFileBytes, keepBackup: false);

    private static Dictionary<string, string> Empty() => new(StringComparer.Ordinal);

    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsSpan(3) : bytes;

    /// <summary>Keeps the damaged file for a person to look at; the next save writes a sound one.</summary>
    private static (Dictionary<string, string> Values, PreferenceProblem? Problem, bool LeftInPlace) SetAside(string path, string reason)
    {
        var result = DamagedFile.SetAside(path, DamagedSuffix);
        var problem = result switch
        {
            { Moved: true } => new PreferenceProblem(PreferenceProblemKind.KeptAside, path, reason, result.KeptAs),
            { KeptAs: { } copy } => new PreferenceProblem(PreferenceProblemKind.CopyKept, path, reason, copy),
            _ => new PreferenceProblem(PreferenceProblemKind.LeftInPlace, path, $"{reason}; it could not be kept aside: {result.Failure}"),
        };
        return (Empty(), problem, !result.IsKept);
    }
}
