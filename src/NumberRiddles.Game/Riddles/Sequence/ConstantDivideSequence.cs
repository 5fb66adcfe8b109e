namespace NumberRiddles.Game.Riddles.Sequence;

/// <summary>A multiplying row shown backwards, so each term divides the previous one.</summary>
public class ConstantDivideSequence : ConstantMultiplySequence
{
    public override bool Devide => true;

    public override string GetHelp() => "One math operation should be done with each next number";

    public override void GenerateRiddle(Riddle riddle)
    {
        base.GenerateRiddle(riddle);
        riddle.Numbers.Reverse();
    }
}
