namespace NumberRiddles.Engine.Resources;

/// <summary>
/// Tells about each resource that is missing or damaged, once per resource path, on standard error: the game goes
/// on without it where it can, and the message names the file to restore. Control characters in a message are
/// escaped (\u0000), so that the line stays one readable line.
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

        var printable = Printable(message);
        Console.Error.WriteLine(printable);
        Reported?.Invoke(printable);
    }

    // Decoders quote the bytes they choke on, NUL characters and all; a terminal or a log should see them escaped.
    private static string Printable(string message)
    {
        if (!message.Any(char.IsControl))
        {
            return message;
        }

        var text = new System.Text.StringBuilder(message.Length + 16);
        foreach (var character in message)
        {
            text.Append(char.IsControl(character) ? $"\\u{(int)character:X4}" : character);
        }

        return text.ToString();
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
