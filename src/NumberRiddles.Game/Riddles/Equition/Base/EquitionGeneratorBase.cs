namespace NumberRiddles.Game.Riddles.Equition.Base;

/// <summary>One line of text, a linear equation in X; the player types the value of X.</summary>
public abstract class EquitionGeneratorBase : RiddleGenerator
{
    public const string Name = "Equition";

    public override string GetName() => Name;

    public override void GenerateRiddle(Riddle riddle) => GenerateEquition(riddle);

    public override bool HasValidLayout(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var riddle = riddleContext.Riddle;
        return riddleContext.RiddleType == RiddleType.Equition
            && !string.IsNullOrEmpty(riddle.Text)
            && riddle.Numbers.Count == 0
            && riddle.ImagePath is null;
    }

    protected internal override void PrepareAnswer(Riddle riddle)
    {
        // The answer is set together with the text.
    }

    /// <summary>Draws the equation and writes its text and the value of X.</summary>
    protected abstract void GenerateEquition(Riddle riddle);
}
