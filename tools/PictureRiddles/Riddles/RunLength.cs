using System.Text;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Reads a run of digits aloud group by group: how many of a digit in a row, then which digit.</summary>
public static class RunLength
{
    public static string CountThenDigit(string digits)
    {
        var description = new StringBuilder();
        var start = 0;
        while (start < digits.Length)
        {
            var end = start;
            while (end < digits.Length && digits[end] == digits[start])
            {
                end++;
            }

            description.Append(end - start).Append(digits[start]);
            start = end;
        }

        return description.ToString();
    }
}
