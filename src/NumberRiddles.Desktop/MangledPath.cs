using System.Text;

namespace NumberRiddles.Desktop;

/// <summary>
/// .NET reads the command line and the environment as UTF-8 and puts U+FFFD in place of bytes that are not: a folder
/// named by such bytes (--data-dir, XDG_DATA_HOME) would silently become another folder, and .NET has no way to open
/// the real one. On Linux the raw bytes are in /proc; a path holding U+FFFD that came from invalid bytes there is
/// refused, while a folder truly named with U+FFFD is used.
/// </summary>
internal static class MangledPath
{
    private static readonly UTF8Encoding strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>True when <paramref name="path"/> holds text that the system gave as bytes that are not UTF-8.</summary>
    public static bool IsMangled(string path) =>
        path.Contains('\uFFFD', StringComparison.Ordinal) && InvalidEntries().Any(entry => entry.Length > 0 && path.Contains(entry, StringComparison.Ordinal));

    /// <summary>The line that refuses the folder.</summary>
    public static string Refusal(string what, string path) =>
        $"The {what} '{path}' comes from a name that is not valid UTF-8 (shown here with U+FFFD for its bad bytes); the game cannot open that folder, and will not use another. Rename the folder, or give another with --data-dir.";

    // The command line's arguments and the environment's values that are not valid UTF-8, as .NET decoded them.
    private static IEnumerable<string> InvalidEntries()
    {
        foreach (var file in new[] { "/proc/self/cmdline", "/proc/self/environ" })
        {
            byte[] raw;
            try
            {
                raw = File.ReadAllBytes(file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                continue;
            }

            foreach (var entry in Entries(raw))
            {
                if (IsValid(entry.Span))
                {
                    continue;
                }

                // An argument, an --option=value, or a NAME=value of the environment.
                var text = Encoding.UTF8.GetString(entry.Span);
                yield return text;
                var equals = text.IndexOf('=', StringComparison.Ordinal);
                if (equals >= 0)
                {
                    yield return text[(equals + 1)..];
                }
            }
        }
    }

    private static IEnumerable<ReadOnlyMemory<byte>> Entries(byte[] raw)
    {
        var start = 0;
        for (var index = 0; index <= raw.Length; index++)
        {
            if (index == raw.Length || raw[index] == 0)
            {
                if (index > start)
                {
                    yield return raw.AsMemory(start, index - start);
                }

                start = index + 1;
            }
        }
    }

    private static bool IsValid(ReadOnlySpan<byte> bytes)
    {
        try
        {
            _ = strict.GetCharCount(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }
}
