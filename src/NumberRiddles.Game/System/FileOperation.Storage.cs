using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using NumberRiddles.Engine.Storage;

namespace NumberRiddles.Game.Persistence;

public sealed partial class FileOperation
{
    /// <summary>
    /// The largest progress file the game writes and reads (10,000 levels take about 2 MB). A save that would pass it
    /// is refused with a message, so the game never writes a file it would refuse at the next start.
    /// </summary>
    internal const long MaxFileBytes = 64L * 1024 * 1024;

    internal const string TemporarySuffix = AtomicFile.TemporarySuffix;

    internal const string BackupSuffix = AtomicFile.BackupSuffix;

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    // Loading asks for every property, so a file with a field missing is refused instead of read with defaults.
    private static readonly JsonSerializerOptions strictReading = new(ProgressJsonContext.Default.Options)
    {
        TypeInfoResolver = ProgressJsonContext.Default.WithAddedModifier(RequireEveryProperty),
    };

    /// <summary>
    /// Writes <paramref name="entite"/> as the whole content of <paramref name="destination"/> so that the file is
    /// always either the old or the new version; the version it replaces is kept beside it as the backup.
    /// </summary>
    /// <exception cref="FileTooLargeException">When the content would pass <see cref="MaxFileBytes"/>; nothing is written.</exception>
    public void Save<T>(T entite, string destination) => Save(entite, destination, keepBackup: true);

    /// <summary>Reads one object of type T from <paramref name="path"/>; null when there is no such file or it holds null.</summary>
    /// <exception cref="InvalidDataException">When the path is not a regular file.</exception>
    /// <exception cref="FileTooLargeException">When the file is larger than <see cref="MaxFileBytes"/>.</exception>
    /// <exception cref="JsonException">When the content is not a T in the progress file's contract.</exception>
    public T? Load<T>(string path)
        where T : class
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var bytes = BoundedFile.ReadAllBytes(path, MaxFileBytes).AsSpan();

        // An editor may put a byte-order mark before the text; the JSON reader refuses it.
        if (bytes.StartsWith(Utf8ByteOrderMark))
        {
            bytes = bytes[Utf8ByteOrderMark.Length..];
        }

        return JsonSerializer.Deserialize(bytes, TypeInfoOf<T>(strictReading));
    }

    private static void Save<T>(T entite, string destination, bool keepBackup) =>
        AtomicFile.Write(
            destination,
            stream => JsonSerializer.Serialize(stream, entite, TypeInfoOf<T>(ProgressJsonContext.Default.Options)),
            MaxFileBytes,
            keepBackup);

    // Throws NotSupportedException for a type outside the progress file's contract.
    private static JsonTypeInfo<T> TypeInfoOf<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    private static void RequireEveryProperty(JsonTypeInfo typeInfo)
    {
        foreach (var property in typeInfo.Properties.Where(property => property.Set is not null))
        {
            property.IsRequired = true;
        }
    }
}
