namespace NumberRiddles.Tools.PictureMaker;

/// <summary>Finds the picture folder from wherever the tool is started inside the repository.</summary>
internal static class RepositoryFolders
{
    private const string SolutionFile = "NumberRiddles.slnx";

    public static string PictureFolder()
    {
        var folder = new DirectoryInfo(Directory.GetCurrentDirectory());
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, SolutionFile)))
        {
            folder = folder.Parent;
        }

        if (folder is null)
        {
            throw new DirectoryNotFoundException(
                $"No {SolutionFile} above {Directory.GetCurrentDirectory()}; start the tool inside the repository or pass the output folder.");
        }

        return Path.Combine(folder.FullName, "src", "NumberRiddles.Game", "Resources", "Riddles", "Single");
    }
}
