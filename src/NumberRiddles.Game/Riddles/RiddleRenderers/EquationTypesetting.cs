using System.Text;

namespace NumberRiddles.Game.Riddles.RiddleRenderers;

/// <summary>
/// How an equation is set on screen, from the text its rule stores (which stays as it is): × for the product, a true
/// minus sign (U+2212), one space either side of each operator and of "=", none inside the brackets, and a sign that
/// only negates kept against its number.
/// </summary>
public static class EquationTypesetting
{
    /// <summary>The multiplication sign.</summary>
    public const char Times = '\u00D7';

    /// <summary>The minus sign, as wide as the plus.</summary>
    public const char Minus = '\u2212';

    /// <summary>The equation <paramref name="text"/> as it is shown; an absent text is shown as nothing.</summary>
    public static string Typeset(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return string.Empty;
        }

        var set = new StringBuilder(text.Length + 8);

        // True after a number, X or a closing bracket: a sign then joins two terms; otherwise it negates what follows.
        var afterOperand = false;
        foreach (var symbol in text)
        {
            switch (symbol)
            {
                case ' ' or '\t':
                    break;
                case '*' or '×' or '+' or '=' or '/':
                    Operator(set, symbol == '*' ? Times : symbol);
                    afterOperand = false;
                    break;
                case '-' or '\u2212' when afterOperand:
                    Operator(set, Minus);
                    afterOperand = false;
                    break;
                case '-' or '\u2212':
                    set.Append(Minus);
                    break;
                case '(':
                    set.Append('(');
                    afterOperand = false;
                    break;
                default:
                    set.Append(symbol);
                    afterOperand = true;
                    break;
            }
        }

        return set.ToString();
    }

    private static void Operator(StringBuilder set, char symbol)
    {
        if (set.Length > 0)
        {
            set.Append(' ');
        }

        set.Append(symbol).Append(' ');
    }
}
