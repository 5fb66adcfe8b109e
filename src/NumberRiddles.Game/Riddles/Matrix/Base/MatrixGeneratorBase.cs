namespace NumberRiddles.Game.Riddles.Matrix.Base;

/// <summary>
/// A grid of numbers stored row by row, Numbers[row × width + column]. Each rule names its grid size and the
/// cell it hides; the base writes the size into the context, hides that cell and checks stored riddles against both.
/// </summary>
public abstract class MatrixGeneratorBase(int width, int height, int? hiddenPosition) : RiddleGenerator
{
    public const string Name = "Matrix";

    public override string GetName() => Name;

    public override bool HasValidLayout(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        var numbers = riddleContext.Riddle.Numbers;
        return NumbersLayout.IsNumberRiddleOf(riddleContext, RiddleType.Matrix)
            && riddleContext.Width == width
            && riddleContext.Height == height
            && (hiddenPosition is { } hidden
                ? NumbersLayout.HidesOnly(numbers, width * height, hidden)
                : NumbersLayout.HidesNothing(numbers, width * height));
    }

    /// <summary>Hides the rule's cell; a rule without one has set its answer while drawing the grid.</summary>
    protected internal override void PrepareAnswer(Riddle riddle)
    {
        if (hiddenPosition is { } hidden)
        {
            NumbersLayout.HideAt(riddle, hidden);
        }
    }

    protected internal override void SetupContext(RiddleContext riddleContext)
    {
        riddleContext.Width = width;
        riddleContext.Height = height;
    }
}
