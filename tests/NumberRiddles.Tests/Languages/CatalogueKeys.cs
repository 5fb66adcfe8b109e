using System.Reflection;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Languages;

/// <summary>
/// Every key the game asks its catalogues for: the constants of every class marked <see cref="TextKeysAttribute"/>
/// and the hint of every rule that has one.
/// </summary>
internal static class CatalogueKeys
{
    public static IReadOnlyList<string> All { get; } =
    [
        .. typeof(TextKey).Assembly.GetTypes()
            .Where(type => type.GetCustomAttribute<TextKeysAttribute>() is not null)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string) && field.Name != nameof(TextKey.HintPrefix))
            .Select(field => (string)field.GetRawConstantValue()!),
        .. HintedRules().Select(TextKey.Hint),
    ];

    public static IEnumerable<RiddleGenerator> HintedRules() =>
        Enum.GetValues<RiddleType>().SelectMany(RiddleService.GetRiddles).Where(generator => !string.IsNullOrEmpty(generator.GetHelp()));
}
