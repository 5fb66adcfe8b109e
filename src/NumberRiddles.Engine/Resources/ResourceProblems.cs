namespace NumberRiddles.Engine.Resources;

/// <summary>
/// Tells about each resource that is missing or damaged, once per resource path, on standard error: the game goes
/// on without it where it can, and the message names the file to restore.
/// </summary>
public static class ResourceProblems
{
    private static readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>Raised with each message as it is printed.</summary>
    public static event Action<string>? Reported;

    /// <summary>Prints <paramref name="message"/> unless a problem with <paramref name="resourcePath"/> was told already.</summary>
    public static void Report(string resourcePath, string message)
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        ArgumentNullException.ThrowIfNull(message);
        lock (reported)
        {
            if (!reported.Add(resourcePath))
            {
                return;
            }
        }

        Console.Error.WriteLine(message);
        Reported?.Invoke(message);
    }

    internal static void Reset()
    {
        lock (reported)
        {
            reported.Clear();
        }

        Reported = null;
    }
}
