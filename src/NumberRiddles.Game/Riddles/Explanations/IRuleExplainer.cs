using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Riddles.Explanations;

/// <summary>Works out one rule's riddles on their own numbers.</summary>
public interface IRuleExplainer
{
    /// <summary>
    /// The worked solution of a riddle this rule made, in <paramref name="texts"/>' language: 2 to 6 steps, the
    /// last arriving at its answer.
    /// </summary>
    Explanation Explain(RiddleContext riddleContext, Catalogue texts);
}
