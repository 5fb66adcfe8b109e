using System.Text.Json;

namespace NumberRiddles.Engine.Services;

/// <summary>
/// Reads and writes the preferences file: a JSON object of strings, replaced atomically on every save.
/// A file that cannot be understood is set aside (".damaged") and the defaults are used.
/// </summary>
internal static class PreferenceFile
{
    internal static Dictionary<string, string> Read(string path)
    {
        string json;
        try
        {
            if (!File.Exists(path))
            {
                return new Dictionary<string, string>(StringComparer.Ordinal);
            }

            json = File.ReadAllText(path);
        }
        catch (IOException)
        {
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
        catch (UnauthorizedAccessException)
        {
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string?>>(json);
            if (values is not null)
            {
                var kept = new Dictionary<string, string>(StringComparer.Ordinal);
                foreach (var (key, value) in values)
                {
                    if (value is not null)
                    {
                        kept[key] = value;
                    }
                }

                return kept;
            }
        }
        catch (JsonException)
        {
        }

        SetAside(path);
        return new Dictionary<string, string>(StringComparer.Ordinal);
    }

    internal static void Write(string path, Dictionary<string, string> values)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(values));
        File.Move(temporary, path, overwrite: true);
    }

    private static void SetAside(string path)
    {
        // Keep the damaged file for a person to look at; the next save writes a sound one.
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
