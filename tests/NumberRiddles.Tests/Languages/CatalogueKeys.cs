using System.Reflection;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Languages;

/// <summary>Every key the game asks its catalogues for: the constants of <see cref="TextKey"/> and the hint of every rule that has one.</summary>
internal static class CatalogueKeys
{
    public static IReadOnlyList<string> All { get; } =
    [
        .. typeof(TextKey).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.Name != nameof(TextKey.HintPrefix))
            .Select(field => (string)field.GetRawConstantValue()!),
        .. HintedRules().Select(TextKey.Hint),
    ];

    public static IEnumerable<RiddleGenerator> HintedRules() =>
        Enum.GetValues<RiddleType>().SelectMany(RiddleService.GetRiddles).Where(generator => !string.IsNullOrEmpty(generator.GetHelp()));
}
