using System.Text;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Describes a run of digits group by group: how many of a digit in a row, and which digit.</summary>
public static class RunLength
{
    public static string CountThenDigit(string digits) => Describe(digits, countFirst: true);

    public static string DigitThenCount(string digits) => Describe(digits, countFirst: false);

    private static string Describe(string digits, bool countFirst)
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

            var count = (end - start).ToString();
            description.Append(countFirst ? count : digits[start].ToString()).Append(countFirst ? digits[start].ToString() : count);
            start = end;
        }

        return description.ToString();
    }
}
