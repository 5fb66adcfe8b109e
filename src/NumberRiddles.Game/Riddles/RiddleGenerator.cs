namespace NumberRiddles.Game.Riddles;

/// <summary>
/// One riddle rule. A run is always <see cref="SetupContext"/>, <see cref="GenerateRiddle(Riddle)"/>,
/// <see cref="PrepareAnswer"/>. One object serves every run of its rule, so fields hold only the latest run's parameters.
/// </summary>
public abstract class RiddleGenerator
{
    /// <summary>Fills an empty context whose riddle index, family and rule are already set.</summary>
    public virtual void GenerateRiddle(RiddleContext riddleContext)
    {
        SetupContext(riddleContext);
        GenerateRiddle(riddleContext.Riddle);
        PrepareAnswer(riddleContext.Riddle);
    }

    /// <summary>The family's name.</summary>
    public abstract string GetName();

    /// <summary>The rule's hint; null or empty when the rule has none.</summary>
    public abstract string? GetHelp();

    /// <summary>Writes the riddle's numbers (or text) in the family's layout, the number to find included.</summary>
    public abstract void GenerateRiddle(Riddle riddle);

    /// <summary>
    /// Whether a context read back from the progress file has the shape this rule produces
    /// (how many numbers, the grid size, where the hidden slot is, text or picture path).
    /// The progress file refuses a file holding a context that fails this.
    /// </summary>
    public abstract bool HasValidLayout(RiddleContext riddleContext);

    /// <summary>Sets the answer and, in most rules, hides it behind <see cref="Constants.RiddleConstants.HiddenAnswer"/>.</summary>
    protected internal abstract void PrepareAnswer(Riddle riddle);

    /// <summary>Sets the context fields the family needs and may prepare this run's parameters.</summary>
    protected internal abstract void SetupContext(RiddleContext riddleContext);
}
