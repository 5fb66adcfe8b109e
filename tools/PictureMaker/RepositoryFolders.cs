namespace NumberRiddles.Tools.PictureMaker;

/// <summary>Finds the game's folders from wherever the tool is started inside the repository.</summary>
internal static class RepositoryFolders
{
    private const string SolutionFile = "NumberRiddles.slnx";

    public static string PictureFolder() => Path.Combine(Resources(), "Riddles", "Single");

    /// <summary>The game's own rounded face, so the pictures read like the rest of the game.</summary>
    public static string FontFile() => Path.Combine(Resources(), "Fonts", "good times rg.ttf");

    private static string Resources()
    {
        var folder = new DirectoryInfo(Directory.GetCurrentDirectory());
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, SolutionFile)))
        {
            folder = folder.Parent;
        }

        if (folder is null)
        {
            throw new DirectoryNotFoundException(
                $"No {SolutionFile} above {Directory.GetCurrentDirectory()}; start the tool inside the repository.");
        }

        return Path.Combine(folder.FullName, "src", "NumberRiddles.Game", "Resources");
    }
}
