using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Riddles.Explanations;
using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>
/// Everything the game does differently for one riddle family, in one place. A feature that differs by family
/// becomes a member here, so no code elsewhere asks which family a riddle belongs to.
/// </summary>
public interface IRiddleFamily
{
    /// <summary>The family this descriptor describes.</summary>
    RiddleType Type { get; }

    /// <summary>The family's one display; <see cref="DisplayService"/> hands it out.</summary>
    RiddleRenderer Display { get; }

    /// <summary>How many rule indices a context of the family may hold: its rules, or for pictures its pictures.</summary>
    int RuleCount { get; }

    /// <summary>Whether levels past the fixed table may draw this family.</summary>
    bool DrawnPastTable { get; }

    /// <summary>The position in the family's generator list of the generator that makes rule <paramref name="riddleIndex"/>.</summary>
    int GeneratorPosition(int riddleIndex);

    /// <summary>
    /// The family's catalogue of readings over the riddle's numbers, or null when the riddle has no shape the
    /// catalogue reads (too few numbers, a picture).
    /// </summary>
    BoundReadings? ReadingsOf(RiddleContext riddleContext);

    /// <summary>
    /// What is wrong with a context read back from the progress file before its layout is checked: its rule index
    /// out of bounds, or content the family never writes. Null when nothing is.
    /// </summary>
    string? FindStoredProblem(RiddleContext riddleContext);

    /// <summary>How each rule's riddles become a short code and back, in rule-index order (pictures: one for all).</summary>
    IReadOnlyList<RuleCode> Codes { get; }

    /// <summary>The riddle's worked solution, made from its own numbers, in <paramref name="texts"/>' language.</summary>
    Explanation Explain(RiddleContext riddleContext, Catalogue texts);

    /// <summary>The riddle read aloud as a person would read it, in <paramref name="texts"/>' language, for the narration.</summary>
    string Speak(RiddleContext riddleContext, Catalogue texts);
}
