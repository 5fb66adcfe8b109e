using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Game.Modes;

/// <summary>The families that can be practised.</summary>
public static class PracticeFamilies
{
    /// <summary>The families that draw their riddles (all but the pictures), in the order of the practice list.</summary>
    public static IReadOnlyList<RiddleType> All { get; } = [.. RiddleFamilies.All.Where(family => family.DrawnPastTable).Select(family => family.Type)];
}
