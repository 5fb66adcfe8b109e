using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Game.Riddles.RiddleRenderers.Base;

/// <summary>The one display of each riddle type, as its family's descriptor holds it.</summary>
public static class DisplayService
{
    private static readonly Dictionary<RiddleType, RiddleRenderer> displays =
        RiddleFamilies.All.ToDictionary(family => family.Type, family => family.Display);

    /// <exception cref="KeyNotFoundException">When no display is registered for the value.</exception>
    public static RiddleRenderer GetDisplay(RiddleType riddleType) =>
        displays.TryGetValue(riddleType, out var display)
            ? display
            : throw new KeyNotFoundException($"No display is registered for the riddle type {riddleType} ({(int)riddleType}).");
}
