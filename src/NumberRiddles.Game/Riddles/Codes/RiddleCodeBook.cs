using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Game.Riddles.Codes;

/// <summary>
/// Every rule's code in one fixed order, family by family in the order of <see cref="RiddleType"/>: a rule's place
/// is the value of a code's first character, so the order never changes once codes are out.
/// </summary>
public static class RiddleCodeBook
{
    private static readonly RuleCode[] rules = [.. RiddleFamilies.All.SelectMany(family => family.Codes)];

    /// <summary>The rules in code order; a rule's position is its code's first character.</summary>
    public static IReadOnlyList<RuleCode> Rules => rules;

    /// <summary>The code of the family's rule (pictures: every picture is rule 0), or null when none has one.</summary>
    public static RuleCode? Find(RiddleType type, int ruleIndex)
    {
        var rule = type == RiddleType.Single ? 0 : ruleIndex;
        return Array.Find(rules, code => code.Type == type && code.RuleIndex == rule);
    }

    /// <summary>The place of <paramref name="rule"/> in the book.</summary>
    public static int PlaceOf(RuleCode rule) => Array.IndexOf(rules, rule);
}
