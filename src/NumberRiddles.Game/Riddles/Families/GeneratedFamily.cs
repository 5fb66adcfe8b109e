using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Riddles.Explanations;
using NumberRiddles.Game.Riddles.Readings;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;

namespace NumberRiddles.Game.Riddles.Families;

/// <summary>A family whose rules draw their numbers: one generator and one explainer per rule, in rule-index order.</summary>
public abstract class GeneratedFamily(RiddleType type, RiddleRenderer display, IReadOnlyList<IRuleExplainer> explainers) : IRiddleFamily
{
    public RiddleType Type => type;

    public RiddleRenderer Display => display;

    public int RuleCount => RiddleService.GetRiddles(type).Count;

    public bool DrawnPastTable => true;

    /// <summary>The explainers of the family's rules; the position is the rule index, as in the generator list.</summary>
    public IReadOnlyList<IRuleExplainer> Explainers => explainers;

    public int GeneratorPosition(int riddleIndex) => riddleIndex;

    public abstract BoundReadings? ReadingsOf(RiddleContext riddleContext);

    public abstract IReadOnlyList<RuleCode> Codes { get; }

    public virtual string? FindStoredProblem(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var rules = RuleCount;
        return riddleContext.RiddleIndex < 0 || riddleContext.RiddleIndex >= rules
            ? $"rule index {riddleContext.RiddleIndex} outside the {rules} rules of {riddleContext.RiddleType}."
            : null;
    }

    /// <exception cref="ArgumentOutOfRangeException">When the context's rule index names no rule of the family.</exception>
    public Explanation Explain(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var rule = riddleContext.RiddleIndex;
        return rule >= 0 && rule < explainers.Count
            ? explainers[rule].Explain(riddleContext, texts)
            : throw new ArgumentOutOfRangeException(nameof(riddleContext), rule, $"{type} has no rule {rule} to explain.");
    }

    // Readings compare groups with each other, so a riddle needs two whole groups at least.
    protected static bool AreGroups(List<int> numbers, int size) => numbers.Count >= 2 * size && numbers.Count % size == 0;

    /// <summary>The riddle read aloud; a family reads its own shape of numbers.</summary>
    public abstract string Speak(RiddleContext riddleContext, Catalogue texts);
}
