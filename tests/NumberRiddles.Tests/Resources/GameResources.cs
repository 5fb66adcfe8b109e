/*
 * Finds the source tree's resource folder by walking up from the test binaries, so tests read the
 * committed files and need no copies in the build output.
 */
namespace NumberRiddles.Tests.Resources;

/// <summary>The game's resource folder in the source tree, where the committed art and sounds live.</summary>
internal static class GameResources
{
    /// <summary>
    /// Computed once when the type initialises, so a failed search reaches callers wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string PathOf(string resourcePath, string extension) =>
        Path.Combine(Root, resourcePath + extension);

    private static string FindRoot()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "NumberRiddles.slnx")))
            {
                return Path.Combine(directory.FullName, "src", "NumberRiddles.Game", "Resources");
            }
        }

        throw new DirectoryNotFoundException($"No NumberRiddles.slnx above '{AppContext.BaseDirectory}'.");
    }
}
