using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Matrix.Base;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Ten even numbers, one of them made odd; the odd one is the answer and no cell is hidden.</summary>
public class ExtraNumberMatrix : MatrixGeneratorBase
{
    private const int Width = 5;
    private const int Height = 2;

    public override string GetHelp() => "Pay attention to the last digit";

    public override void GenerateRiddle(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        for (var cell = 0; cell < Width * Height; cell++)
        {
            var number = random.Range(100, 1000);
            riddle.Numbers.Add(number % 2 == 1 ? number - 1 : number);
        }

        var odd = random.Range(0, Width * Height);
        riddle.Numbers[odd]++;
        riddle.Answer = riddle.Numbers[odd];
    }

    public override bool HasValidLayout(RiddleContext riddleContext) =>
        HasGrid(riddleContext, Width, Height)
        && NumbersLayout.HidesNothing(riddleContext.Riddle.Numbers, Width * Height);

    protected internal override void PrepareAnswer(Riddle riddle)
    {
        // The answer was set while the grid was drawn; no cell is hidden.
    }

    protected internal override void SetupContext(RiddleContext riddleContext)
    {
        riddleContext.Width = Width;
        riddleContext.Height = Height;
    }
}
