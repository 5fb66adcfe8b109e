using NumberRiddles.Game.Persistence;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// Reads the progress file on disk the way the game reads it at start-up (the strict reader and the same
/// validation), without touching the live list, so what it sees is what the next launch would see.
/// </summary>
internal static class PlayProgressReader
{
    /// <summary>The number of stored levels, or null when no progress file exists yet.</summary>
    /// <exception cref="Xunit.Sdk.XunitException">When the file does not load or holds a context the game refuses.</exception>
    public static int? StoredLevels(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var container = FileOperation.Instance.Load<FileOperation.Container>(path);
        Assert.True(container is not null, $"'{path}' holds no progress.");
        var problem = ProgressFileValidator.FindProblem(container);
        Assert.True(problem is null, $"'{path}' would be refused at the next start: {problem}");
        return container.RiddleContexts.Count;
    }
}
