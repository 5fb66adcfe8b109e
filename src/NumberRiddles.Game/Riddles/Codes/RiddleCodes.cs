using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Modes;
using NumberRiddles.Game.Riddles.Readings;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>
/// A riddle's short code and back. A code is the rule's place in <see cref="RiddleCodeBook"/>, the rule's values
/// written in base 31 (a fixed number of characters for each rule) and the check character. Decoding checks
/// everything again: the check, the length, each value's range, that the values make a riddle of the rule, and
/// that the riddle has one answer; a code that fails any gets a message and no riddle.
/// </summary>
public static class RiddleCodes
{
    private const int GroupLength = 4;

    /// <summary>The code of the riddle, or null when it has none: a value outside its rule's ranges, or numbers that break the rule.</summary>
    public static string? CodeOf(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        if (RiddleCodeBook.Find(riddleContext.RiddleType, riddleContext.RiddleIndex) is not { } rule
            || rule.Read(riddleContext) is not { } values
            || values.Length != rule.Ranges.Count
            || !InRanges(rule, values)
            || Build(rule, values) is not { } rebuilt
            || !SameRiddle(rebuilt, riddleContext))
        {
            return null;
        }

        var body = new char[1 + DigitsOf(rule)];
        body[0] = CodeAlphabet.Characters[RiddleCodeBook.PlaceOf(rule)];
        var packed = Pack(rule, values);
        for (var place = body.Length - 1; place >= 1; place--)
        {
            body[place] = CodeAlphabet.Characters[(int)(packed % (UInt128)CodeAlphabet.Base)];
            packed /= (UInt128)CodeAlphabet.Base;
        }

        return new string(body) + CodeAlphabet.CheckFor(body);
    }

    /// <summary>The riddle <paramref name="typed"/> names (spaces and dashes ignored, either case), or why it names none.</summary>
    public static CodeReading Read(string? typed)
    {
        var code = Normalize(typed);
        if (code.Length == 0)
        {
            return Refused(new LocalText(ModeKey.CodeEmpty));
        }

        for (var place = 0; place < code.Length; place++)
        {
            if (CodeAlphabet.ValueOf(code[place]) < 0)
            {
                return Refused(new LocalText(ModeKey.CodeStranger, code[place], place + 1));
            }
        }

        if (!CodeAlphabet.PassesCheck(code))
        {
            return Refused(new LocalText(ModeKey.CodeMistyped));
        }

        var place0 = CodeAlphabet.ValueOf(code[0]);
        if (place0 >= RiddleCodeBook.Rules.Count)
        {
            return Refused(new LocalText(ModeKey.CodeBreaksItsRule));
        }

        var rule = RiddleCodeBook.Rules[place0];
        var length = DigitsOf(rule) + 2;
        if (code.Length != length)
        {
            return Refused(new LocalText(ModeKey.CodeLength, length));
        }

        var packed = UInt128.Zero;
        for (var place = 1; place < code.Length - 1; place++)
        {
            packed = (packed * (UInt128)CodeAlphabet.Base) + (UInt128)CodeAlphabet.ValueOf(code[place]);
        }

        return packed < rule.Size && Build(rule, Unpack(rule, packed)) is { } riddle
            ? new CodeReading(riddle, null)
            : Refused(new LocalText(ModeKey.CodeBreaksItsRule));
    }

    /// <summary>The code in groups of four for reading aloud or copying by hand.</summary>
    public static string Readable(string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        return string.Join(' ', code.Chunk(GroupLength).Select(group => new string(group)));
    }

    /// <summary>How many characters a code of <paramref name="rule"/> has, check included.</summary>
    public static int LengthOf(RuleCode rule) => DigitsOf(rule) + 2;

    private static string Normalize(string? typed) =>
        typed is null ? string.Empty : new string([.. typed.Where(character => !char.IsWhiteSpace(character) && character != '-').Select(char.ToUpperInvariant)]);

    private static CodeReading Refused(LocalText problem) => new(null, problem);

    private static int DigitsOf(RuleCode rule)
    {
        var digits = 0;
        for (var room = UInt128.One; room < rule.Size; room *= (UInt128)CodeAlphabet.Base)
        {
            digits++;
        }

        return digits;
    }

    private static bool InRanges(RuleCode rule, int[] values)
    {
        for (var place = 0; place < values.Length; place++)
        {
            if (!rule.Ranges[place].Contains(values[place]))
            {
                return false;
            }
        }

        return true;
    }

    // The first value varies fastest.
    private static UInt128 Pack(RuleCode rule, int[] values)
    {
        var packed = UInt128.Zero;
        for (var place = values.Length - 1; place >= 0; place--)
        {
            var range = rule.Ranges[place];
            packed = (packed * (UInt128)range.Count) + (UInt128)(values[place] - range.Min);
        }

        return packed;
    }

    private static int[] Unpack(RuleCode rule, UInt128 packed)
    {
        var values = new int[rule.Ranges.Count];
        for (var place = 0; place < values.Length; place++)
        {
            var range = rule.Ranges[place];
            values[place] = range.Min + (int)(packed % (UInt128)range.Count);
            packed /= (UInt128)range.Count;
        }

        return values;
    }

    // A riddle only when the values make one of the rule that has one answer and no second empty box.
    private static RiddleContext? Build(RuleCode rule, int[] values)
    {
        var riddleContext = new RiddleContext { RiddleType = rule.Type, RiddleIndex = rule.RuleIndex };
        return rule.Build(values, riddleContext) && !SecondAnswers.Exist(riddleContext) ? riddleContext : null;
    }

    private static bool SameRiddle(RiddleContext first, RiddleContext second) =>
        first.RiddleType == second.RiddleType
        && first.RiddleIndex == second.RiddleIndex
        && first.Width == second.Width
        && first.Height == second.Height
        && first.Riddle.Answer == second.Riddle.Answer
        && first.Riddle.Text == second.Riddle.Text
        && first.Riddle.ImagePath == second.Riddle.ImagePath
        && first.Riddle.Numbers.SequenceEqual(second.Riddle.Numbers);
}
