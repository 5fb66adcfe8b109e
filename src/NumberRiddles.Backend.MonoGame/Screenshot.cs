using Microsoft.Xna.Framework.Graphics;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>Saves the logical screen as a PNG file.</summary>
internal static class Screenshot
{
    public static void Save(RenderTarget2D screen, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var file = File.Create(path);
        screen.SaveAsPng(file, screen.Width, screen.Height);
    }

    /// <summary>A new file name in <paramref name="folder"/>, ordered by time.</summary>
    public static string NextPath(string folder) =>
        Path.Combine(folder, $"NumberRiddles-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
}
