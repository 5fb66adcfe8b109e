using System.Text.Encodings.Web;
using System.Text.Json;

namespace NumberRiddles.Tools.PictureRiddles;

/// <summary>
/// The game's file of picture data: per picture its answer, its explanation steps and its spoken description as
/// keyed sentences that the game words in the player's language; written next to the pictures by the picture maker
/// and checked against it by the tests.
/// </summary>
public static class PictureDataFile
{
    public const string FileName = "pictures.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        // The file is read by the game only, never put in a web page: keep +, ', × and ÷ readable instead of \u escapes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Json(IEnumerable<IPictureRiddle> riddles)
    {
        var data = new PictureDataSet([.. riddles.Select(riddle => new PictureData(riddle.Index, riddle.Solve(), riddle.Explain(), riddle.Describe()))]);
        return JsonSerializer.Serialize(data, Options).ReplaceLineEndings("\n") + "\n";
    }

    private sealed record PictureDataSet(IReadOnlyList<PictureData> Pictures);

    private sealed record PictureData(int Index, int Answer, IReadOnlyList<Sentence> Steps, IReadOnlyList<Sentence> Spoken);
}
