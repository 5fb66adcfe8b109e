using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Matrix.Base;

namespace NumberRiddles.Game.Riddles.Matrix;

/// <summary>Ten even numbers, one of them made odd; the odd one is the answer and no cell is hidden.</summary>
public class ExtraNumberMatrix() : MatrixGeneratorBase(Width, Height, null)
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
}
