using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace NumberRiddles.Game.Persistence;

public sealed partial class FileOperation
{
    /// <summary>Files larger than this are not progress this game wrote (10,000 levels take about 2 MB).</summary>
    internal const long MaxFileBytes = 64L * 1024 * 1024;

    internal const string TemporarySuffix = ".tmp";

    internal const string BackupSuffix = ".bak";

    private const int BufferBytes = 64 * 1024;

    // Loading asks for every property, so a file with a field missing is refused instead of read with defaults.
    private static readonly JsonSerializerOptions strictReading = new(ProgressJsonContext.Default.Options)
    {
        TypeInfoResolver = ProgressJsonContext.Default.WithAddedModifier(RequireEveryProperty),
    };

    /// <summary>
    /// Writes <paramref name="entite"/> as the whole content of <paramref name="destination"/> so that the file is
    /// always either the old or the new version: the bytes go to a temporary file beside it and are flushed to disk,
    /// then it replaces the destination in one step. The version it replaces is kept beside it as the backup.
    /// </summary>
    public void Save<T>(T entite, string destination)
    {
        var temporary = destination + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(destination))!);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, BufferBytes))
            {
                JsonSerializer.Serialize(stream, entite, TypeInfoOf<T>(ProgressJsonContext.Default.Options));
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(destination))
            {
                File.Replace(temporary, destination, destination + BackupSuffix, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(temporary, destination);
            }
        }
        catch
        {
            // A half-written temporary file is ours, not the player's: it must not hold the space a retry needs.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Reads one object of type T from <paramref name="path"/>; null when there is no such file or it holds null.</summary>
    /// <exception cref="InvalidDataException">When the file is larger than <see cref="MaxFileBytes"/>.</exception>
    /// <exception cref="JsonException">When the content is not a T in the progress file's contract.</exception>
    public T? Load<T>(string path)
        where T : class
    {
        if (!File.Exists(path))
        {
            return null;
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferBytes, FileOptions.SequentialScan);
        if (stream.Length > MaxFileBytes)
        {
            throw new InvalidDataException($"'{path}' holds {stream.Length} bytes, more than the {MaxFileBytes} a progress file may hold.");
        }

        return JsonSerializer.Deserialize(stream, TypeInfoOf<T>(strictReading));
    }

    // Throws NotSupportedException for a type outside the progress file's contract.
    private static JsonTypeInfo<T> TypeInfoOf<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    private static void RequireEveryProperty(JsonTypeInfo typeInfo)
    {
        foreach (var property in typeInfo.Properties.Where(property => property.Set is not null))
        {
            property.IsRequired = true;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing more to free; the next save overwrites it.
        }
    }
}
