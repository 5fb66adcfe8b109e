using System.Text;

namespace NumberRiddles.Game.Helper;

/// <summary>Text helpers of the game's windows.</summary>
public static class UiHelper
{
    private const int symbolsInLine = 20;

    private static readonly StringBuilder buffer = new();

    /// <summary>
    /// Breaks a window text into lines of at most 20 characters at white space; a run of more than
    /// 20 characters without white space gets a hard break so no line is lost or started twice.
    /// </summary>
    public static string? FormatDialogString(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return text;
        }

        var lineStart = 0;
        var lastWhiteSpace = 0;
        for (var i = 1; i < text.Length; i++)
        {
            if (i > lineStart + symbolsInLine)
            {
                if (lastWhiteSpace > lineStart)
                {
                    buffer.Append(text, lineStart, lastWhiteSpace - lineStart).Append('\n');
                    lineStart = lastWhiteSpace + 1;
                }
                else
                {
                    buffer.Append(text, lineStart, symbolsInLine).Append('\n');
                    lineStart += symbolsInLine;
                }
            }
            else if (char.IsWhiteSpace(text[i]))
            {
                lastWhiteSpace = i;
            }
        }

        buffer.Append(text, lineStart, text.Length - lineStart);
        var result = buffer.ToString();
        buffer.Clear();
        return result;
    }
}
