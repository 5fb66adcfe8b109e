using System.Text.Json;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>Reads the game's progress file, "r.dat" in its data directory, as the game writes it (JSON).</summary>
internal static class ProgressFile
{
    public static string PathIn(string dataDirectory) => Path.Combine(dataDirectory, "r.dat");

    /// <summary>The number of stored levels; 0 while the file does not exist or is being replaced.</summary>
    public static int Levels(string dataDirectory)
    {
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(PathIn(dataDirectory)));
            return file.RootElement.GetProperty("RiddleContexts").GetArrayLength();
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return 0;
        }
    }

    /// <summary>The answer of level <paramref name="index"/> (0-based) as the player types it.</summary>
    public static string Answer(string dataDirectory, int index)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(PathIn(dataDirectory)));
        return file.RootElement.GetProperty("RiddleContexts")[index].GetProperty("Riddle").GetProperty("Answer").GetInt32()
            .ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The hint and answer flags of level <paramref name="index"/>; both false while the file cannot be read.</summary>
    public static (bool HasHelp, bool HasSolution) Rewards(string dataDirectory, int index)
    {
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(PathIn(dataDirectory)));
            var context = file.RootElement.GetProperty("RiddleContexts")[index];
            return (context.GetProperty("HasHelp").GetBoolean(), context.GetProperty("HasSolution").GetBoolean());
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return (false, false);
        }
    }
}
