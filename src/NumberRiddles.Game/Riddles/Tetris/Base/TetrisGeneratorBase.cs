using NumberRiddles.Game.Helper;

namespace NumberRiddles.Game.Riddles.Tetris.Base;

/// <summary>Pieces of three numbers, two above and one below; the lower number of the last piece is the one to find.</summary>
public abstract class TetrisGeneratorBase : RiddleGenerator
{
    public const string Name = "Tetris";

    private const int PieceSize = 3;
    private const int ThreePieces = 3 * PieceSize;

    /// <summary>How many pieces the shared build draws; rules that derive more pieces from them draw fewer.</summary>
    public virtual int NumberOfTetris => 3;

    public override string GetName() => Name;

    public override string GetHelp() => "Two math operations should be done to the top numbers";

    public override void GenerateRiddle(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        SetNumberGenerationRules(random);
        var numbers = riddle.Numbers;
        for (var piece = 0; piece < NumberOfTetris; piece++)
        {
            numbers.Add(GetNumber(random));
            numbers.Add(GetNumber(random));
            numbers.Add(GenerateAnswer(numbers[PieceSize * piece], numbers[(PieceSize * piece) + 1], random));
        }
    }

    public override bool HasValidLayout(RiddleContext riddleContext) => HasPieces(riddleContext, ThreePieces);

    protected internal override void PrepareAnswer(Riddle riddle) => NumbersLayout.HideLast(riddle);

    protected internal override void SetupContext(RiddleContext riddleContext)
    {
        // Pieces need no grid size nor any other context field.
    }

    /// <summary>Draws one upper number of a piece.</summary>
    protected abstract int GetNumber(RandomHelper rand);

    /// <summary>The lower number of a piece from its two upper numbers.</summary>
    protected abstract int GenerateAnswer(int first, int second, RandomHelper rand);

    /// <summary>Adds the rule's restrictions before the first draw.</summary>
    protected virtual void SetNumberGenerationRules(RandomHelper rand)
    {
    }

    /// <summary>A tetris riddle of <paramref name="count"/> numbers whose last one is hidden.</summary>
    protected static bool HasPieces(RiddleContext riddleContext, int count)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        return NumbersLayout.IsNumberRiddleOf(riddleContext, RiddleType.Tetris)
            && NumbersLayout.HidesOnly(riddleContext.Riddle.Numbers, count, count - 1);
    }

    /// <summary>A two-digit number with its digits swapped.</summary>
    protected static int FlipDigits(int number) => (number % 10 * 10) + (number / 10);
}
