using Microsoft.Xna.Framework.Graphics;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>Saves the logical screen as a PNG file.</summary>
public static class Screenshot
{
    /// <summary>
    /// Where the screenshot key saves: a "NumberRiddles" folder in the user's pictures folder (XDG_PICTURES_DIR on
    /// Linux) when there is one, else "screenshots" in the game's data folder; always the data folder when one was
    /// named for this run, so that a run with its own folder leaves nothing outside it. Without either (no per-user
    /// folder at all), "screenshots" in the working folder.
    /// </summary>
    public static string DefaultFolder()
    {
        string data;
        try
        {
            data = DataDirectory.Path;
        }
        catch (InvalidOperationException)
        {
            data = Environment.CurrentDirectory;
        }

        return Folder(DataDirectory.OverridePath is null ? Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) : null, data);
    }

    /// <summary>The folder for <paramref name="picturesFolder"/> (null or missing: none) and <paramref name="dataFolder"/>.</summary>
    public static string Folder(string? picturesFolder, string dataFolder) =>
        !string.IsNullOrEmpty(picturesFolder) && Directory.Exists(picturesFolder)
            ? Path.Combine(picturesFolder, "NumberRiddles")
            : Path.Combine(dataFolder, "screenshots");

    internal static void Save(RenderTarget2D screen, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var file = File.Create(path);
        screen.SaveAsPng(file, screen.Width, screen.Height);
    }

    /// <summary>
    /// Saves under a new name, ordered by time, in <paramref name="folder"/>; returns where, and why not (the system's
    /// words) when it could not be saved.
    /// </summary>
    internal static (string Path, string? Failure) SaveInto(RenderTarget2D screen, string folder)
    {
        var path = Path.Combine(folder, $"NumberRiddles-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
        return (path, TryWrite(screen, path));
    }

    /// <summary>Saves at <paramref name="path"/>; null when saved, else the line for standard error that tells why not.</summary>
    internal static string? TrySave(RenderTarget2D screen, string path) =>
        TryWrite(screen, path) is { } failure ? NotSavedLine(path, failure) : null;

    /// <summary>The line for standard output that tells where a screenshot went.</summary>
    internal static string SavedLine(string path) => $"Screenshot saved to {path}";

    /// <summary>The line for standard error that tells why a screenshot could not be saved.</summary>
    internal static string NotSavedLine(string path, string failure) => $"The screenshot could not be saved to {path}: {failure}";

    private static string? TryWrite(RenderTarget2D screen, string path)
    {
        try
        {
            Save(screen, path);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return exception.Message;
        }
    }
}
