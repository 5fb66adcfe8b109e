namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>
/// The characters of a riddle code and its check character. The 31 characters leave out 0, O, 1, I and L, which
/// are read for each other. 31 is prime, so the check (a sum of each character's value times its place, 1-based,
/// that must come to 0 modulo 31) refuses every single changed character and every swap of two neighbours.
/// </summary>
public static class CodeAlphabet
{
    public const string Characters = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";

    public static int Base => Characters.Length;

    /// <summary>The value of <paramref name="character"/> (either case), or −1 when it is not a code character.</summary>
    public static int ValueOf(char character) => Characters.IndexOf(char.ToUpperInvariant(character), StringComparison.Ordinal);

    /// <summary>The character that makes the check come to 0 when put after <paramref name="body"/>.</summary>
    public static char CheckFor(ReadOnlySpan<char> body)
    {
        var sum = WeightedSum(body);
        var place = body.Length + 1;

        // The check character's own weight is its place; dividing by it is multiplying by its inverse modulo 31.
        var value = Mod(-sum * Inverse(place));
        return Characters[value];
    }

    /// <summary>Whether <paramref name="code"/>, made of code characters, passes its check.</summary>
    public static bool PassesCheck(ReadOnlySpan<char> code) => code.Length >= 2 && Mod(WeightedSum(code)) == 0;

    private static int WeightedSum(ReadOnlySpan<char> characters)
    {
        var sum = 0;
        for (var place = 0; place < characters.Length; place++)
        {
            sum = Mod(sum + ((place + 1) * ValueOf(characters[place])));
        }

        return sum;
    }

    private static int Inverse(int weight)
    {
        for (var candidate = 1; candidate < Base; candidate++)
        {
            if (Mod(weight * candidate) == 1)
            {
                return candidate;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(weight), weight, $"A place that is a multiple of {Base} has no check weight.");
    }

    private static int Mod(int value) => ((value % Base) + Base) % Base;
}
