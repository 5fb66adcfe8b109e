using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages.Pictures;

namespace NumberRiddles.Game.Riddles.Single_riddles;

/// <summary>
/// Reads the pictures' data file, written by the picture maker from the same descriptions that draw the pictures.
/// It is read when asked for, so the game holds nothing of it between explanations.
/// </summary>
public static class PictureNotes
{
    /// <summary>The file's path in the resource store.</summary>
    public const string FilePath = ResourcePath.SingleRiddleBasePath + "pictures.json";

    /// <summary>The largest file read; the real one is a few tens of kilobytes.</summary>
    public const int MaximumBytes = 1 << 20;

    /// <summary>The most steps a picture's explanation has.</summary>
    public const int MaxSteps = 6;

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    private static readonly FrozenSet<string> KnownKeys = typeof(PictureKey).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (string)field.GetRawConstantValue()!).ToFrozenSet(StringComparer.Ordinal);

    /// <summary>The note of every picture in the file, by picture number.</summary>
    /// <exception cref="InvalidDataException">When the file is missing, too large, not the file's JSON, or a note is incomplete.</exception>
    public static IReadOnlyDictionary<int, PictureNote> Read(IResourceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (!store.Exists(FilePath))
        {
            throw new InvalidDataException("the file is missing");
        }

        FileShape? shape;
        try
        {
            shape = JsonSerializer.Deserialize<FileShape>(ReadBytes(store), Options);
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException($"it is not the pictures' JSON ({problem.Message})", problem);
        }

        var notes = new Dictionary<int, PictureNote>();
        foreach (var note in shape?.Pictures ?? throw new InvalidDataException("it lists no pictures"))
        {
            if (note?.Steps is not { Count: > 0 and <= MaxSteps } steps)
            {
                throw new InvalidDataException($"picture {note?.Index} has no list of 1 to {MaxSteps} steps");
            }

            var spoken = note.Spoken ?? [];
            var picture = new PictureNote(note.Index, note.Answer, [.. steps.Select(step => Sentence(step, note.Index))], [.. spoken.Select(sentence => Sentence(sentence, note.Index))]);
            if (!notes.TryAdd(note.Index, picture))
            {
                throw new InvalidDataException($"picture {note.Index} is listed twice");
            }
        }

        return notes;
    }

    // A sentence names a text of the picture book; its arguments are literals, numbers, lists and nested sentences.
    private static PictureSentence Sentence(SentenceShape? shape, int picture)
    {
        if (shape?.Key is not { Length: > 0 } key || !KnownKeys.Contains(key))
        {
            throw new InvalidDataException($"picture {picture} has a sentence without a known text (\"{shape?.Key}\")");
        }

        return new PictureSentence(key, [.. (shape.Arguments ?? []).Select(argument => Argument(argument, picture))]);
    }

    private static object Argument(JsonElement argument, int picture) => argument.ValueKind switch
    {
        JsonValueKind.String => argument.GetString()!,
        JsonValueKind.Number when argument.TryGetInt64(out var number) => number.ToString(CultureInfo.InvariantCulture),
        JsonValueKind.Array => (IReadOnlyList<object>)[.. argument.EnumerateArray().Select(item => Argument(item, picture))],
        JsonValueKind.Object => Sentence(Nested(argument), picture),
        _ => throw new InvalidDataException($"picture {picture} has a sentence argument that is no text, whole number, list or sentence"),
    };

    // A sentence inside another, read as the file's top-level sentences are.
    private static SentenceShape Nested(JsonElement sentence) => new(
        sentence.TryGetProperty("key", out var key) && key.ValueKind == JsonValueKind.String ? key.GetString() : null,
        sentence.TryGetProperty("arguments", out var arguments) && arguments.ValueKind == JsonValueKind.Array ? [.. arguments.EnumerateArray()] : null);

    private static byte[] ReadBytes(IResourceStore store)
    {
        using var stream = store.Open(FilePath);
        using var buffer = new MemoryStream();
        var chunk = new byte[16384];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (buffer.Length + read > MaximumBytes)
            {
                throw new InvalidDataException($"it is larger than {MaximumBytes >> 20} MiB");
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    private sealed record FileShape(List<NoteShape?>? Pictures);

    private sealed record NoteShape(int Index, int Answer, List<SentenceShape?>? Steps, List<SentenceShape?>? Spoken);

    private sealed record SentenceShape(string? Key, List<JsonElement>? Arguments);
}
