namespace NumberRiddles.Game.Riddles.Sequence.Base;

/// <summary>A row of terms built one from the other; the last term is the one to find.</summary>
public abstract class SequenceGeneratorBase : RiddleGenerator
{
    public const string Name = "Sequence";

    /// <summary>How many terms the row has, the hidden last one included.</summary>
    public virtual int SequenceSize => 5;

    public override string GetName() => Name;

    public override string GetHelp() => "One math operation should be done with each next squere";

    public override void GenerateRiddle(Riddle riddle)
    {
        riddle.Numbers.Add(GetFirstNumber());
        for (var term = 1; term < SequenceSize; term++)
        {
            riddle.Numbers.Add(GetNextNumber(riddle));
        }
    }

    public override bool HasValidLayout(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        return NumbersLayout.IsNumberRiddleOf(riddleContext, RiddleType.Sequence)
            && NumbersLayout.HidesOnly(riddleContext.Riddle.Numbers, SequenceSize, SequenceSize - 1);
    }

    protected internal override void PrepareAnswer(Riddle riddle) => NumbersLayout.HideLast(riddle);

    protected internal override void SetupContext(RiddleContext riddleContext)
    {
        // A row needs no grid size nor any other context field.
    }

    /// <summary>Draws this riddle's parameters and returns the first term.</summary>
    protected abstract int GetFirstNumber();

    /// <summary>The term that follows those already in <paramref name="riddle"/>.</summary>
    protected abstract int GetNextNumber(Riddle riddle);

    protected static int Last(Riddle riddle) => riddle.Numbers[^1];
}
