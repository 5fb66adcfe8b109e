namespace NumberRiddles.Game.Languages;

/// <summary>
/// Marks a static class whose string constants are catalogue keys, so the catalogue checks know every key the
/// game asks for without a list to keep by hand. Each book of texts (see <see cref="Catalogue"/>) has one.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TextKeysAttribute : Attribute;
