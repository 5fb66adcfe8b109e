using System.Reflection;

namespace NumberRiddles.Window.Tests.Harness;

/// <summary>Where the built game lives: its folder, executable and copied resources.</summary>
public static class GamePaths
{
    /// <summary>The Desktop project's output folder, recorded at build time.</summary>
    public static string Directory { get; } = typeof(GamePaths).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "GameDirectory").Value!;

    /// <summary>The game's executable.</summary>
    public static string Executable => Path.Combine(Directory, OperatingSystem.IsWindows() ? "NumberRiddles.exe" : "NumberRiddles");

    /// <summary>A file below the game's Resources folder, such as "Symbols/Ui/Background.png".</summary>
    public static string Resource(string relativePath) => Path.Combine(Directory, "Resources", relativePath);
}
