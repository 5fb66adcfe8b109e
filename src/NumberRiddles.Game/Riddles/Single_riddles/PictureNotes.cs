using System.Text.Json;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Game.Constants;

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
            if (note?.Steps is not { Count: > 0 and <= MaxSteps } steps || steps.Any(string.IsNullOrWhiteSpace))
            {
                throw new InvalidDataException($"picture {note?.Index} has no list of 1 to {MaxSteps} steps");
            }

            if (!notes.TryAdd(note.Index, new PictureNote(note.Index, note.Answer, [.. steps.Select(step => step!)], note.Spoken ?? string.Empty)))
            {
                throw new InvalidDataException($"picture {note.Index} is listed twice");
            }
        }

        return notes;
    }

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

    private sealed record NoteShape(int Index, int Answer, List<string?>? Steps, string? Spoken);
}
