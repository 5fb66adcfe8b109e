using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Matrix.Base;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>The second row holds the squares of the first.</summary>
public class NextLinePowerMatrix : MatrixGeneratorBase
{
    public const int Width = 3;
    public const int Height = 2;

    public override string GetHelp() => "The second line depends from the first row";

    public override void GenerateRiddle(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        var numbers = riddle.Numbers;
        for (var column = 0; column < Width; column++)
        {
            numbers.Add(random.Range(2, 10));
        }

        for (var column = 0; column < Width; column++)
        {
            numbers.Add(numbers[column] * numbers[column]);
        }
    }

    public override bool HasValidLayout(RiddleContext riddleContext) =>
        HasGrid(riddleContext, Width, Height)
        && NumbersLayout.HidesOnly(riddleContext.Riddle.Numbers, Width * Height, (Width * Height) - 1);

    protected internal override void PrepareAnswer(Riddle riddle) => NumbersLayout.HideLast(riddle);

    protected internal override void SetupContext(RiddleContext riddleContext)
    {
        riddleContext.Width = Width;
        riddleContext.Height = Height;
    }
}
