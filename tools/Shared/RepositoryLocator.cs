namespace NumberRiddles.Tools;

/// <summary>Finds the game's Resources folder from wherever a tool is started inside the repository.</summary>
internal static class RepositoryLocator
{
    public static string GameResources()
    {
        for (var directory = new DirectoryInfo(Environment.CurrentDirectory); directory is not null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "NumberRiddles.slnx")))
            {
                return Path.Combine(directory.FullName, "src", "NumberRiddles.Game", "Resources");
            }
        }

        throw new InvalidOperationException(
            $"No NumberRiddles.slnx above '{Environment.CurrentDirectory}'; pass --resources <dir>.");
    }
}
