using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Riddles.Tetris.Base;

namespace NumberRiddles.Game.Riddles.Tetris;

/// <summary>The second piece is the first with every number's digits swapped.</summary>
public class FlippedDiggitsTetris : TetrisGeneratorBase
{
    private const int TwoPieces = 6;

    public override int NumberOfTetris => 1;

    public override string GetHelp() => "Pay attention to digits";

    public override void GenerateRiddle(Riddle riddle)
    {
        base.GenerateRiddle(riddle);
        var numbers = riddle.Numbers;
        for (var position = 0; position < 3; position++)
        {
            numbers.Add(FlipDigits(numbers[position]));
        }
    }

    public override bool HasValidLayout(RiddleContext riddleContext) => HasPieces(riddleContext, TwoPieces);

    // A units digit of 0 or two equal digits would make a number its own flip, or not two-digit once flipped.
    protected override void SetNumberGenerationRules(RandomHelper rand)
    {
        rand.AddRestriction(number => number % 10 != 0);
        rand.AddRestriction(number => number % 10 != number / 10 % 10);
    }

    protected override int GetNumber(RandomHelper rand) => rand.Range(10, 100);

    protected override int GenerateAnswer(int first, int second, RandomHelper rand) => rand.Range(10, 100);
}
