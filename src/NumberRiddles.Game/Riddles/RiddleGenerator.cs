using NumberRiddles.Game.Riddles.Readings;

namespace NumberRiddles.Game.Riddles;

/// <summary>
/// One riddle rule. A draw is always <see cref="SetupContext"/>, <see cref="GenerateRiddle(Riddle)"/>,
/// <see cref="PrepareAnswer"/>. One object serves every run of its rule, so fields hold only the latest run's parameters.
/// </summary>
public abstract class RiddleGenerator
{
    /// <summary>
    /// How many draws one run makes at most. A draw with a second answer is thrown away and drawn again; the worst
    /// rule keeps about half its draws, so reaching the bound is about as likely as 64 coin tosses all landing alike.
    /// </summary>
    public const int MaxDraws = 64;

    /// <summary>
    /// Fills an empty context whose riddle index, family and rule are already set, drawing again while the riddle
    /// has another answer (<see cref="HasAnotherAnswer"/>). At <see cref="MaxDraws"/> the last draw is kept as it is:
    /// a riddle of its rule whose own answer is accepted, so generation always ends.
    /// </summary>
    public virtual void GenerateRiddle(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var riddle = riddleContext.Riddle;
        for (var draw = 1; ; draw++)
        {
            SetupContext(riddleContext);
            GenerateRiddle(riddle);
            PrepareAnswer(riddle);
            if (draw == MaxDraws || !HasAnotherAnswer(riddleContext))
            {
                return;
            }

            riddle.Numbers.Clear();
            riddle.Answer = 0;
            riddle.Text = null;
        }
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

    /// <summary>
    /// Whether a finished draw admits an answer besides its own: a reading of the family's catalogue that fits every
    /// shown number and gives another number the answer field can hold, or a shown number that looks like the hidden cell.
    /// </summary>
    protected internal virtual bool HasAnotherAnswer(RiddleContext riddleContext) => SecondAnswers.Exist(riddleContext);

    /// <summary>Sets the context fields the family needs and may prepare this run's parameters.</summary>
    protected internal abstract void SetupContext(RiddleContext riddleContext);
}
