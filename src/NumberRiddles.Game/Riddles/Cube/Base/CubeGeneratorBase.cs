using NumberRiddles.Game.Helper;

namespace NumberRiddles.Game.Riddles.Cube.Base;

/// <summary>Three cubes of four numbers (top, bottom, middle left, middle right); the third cube's right number is the one to find.</summary>
public abstract class CubeGeneratorBase : RiddleGenerator
{
    public const string Name = "Cube";

    private const int CubeCount = 3;
    private const int CubeSize = 4;

    public override string GetName() => Name;

    public override string GetHelp() => "Horizontal numbers depend on top and bottom numbers";

    public override void GenerateRiddle(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        for (var cube = 0; cube < CubeCount; cube++)
        {
            PopulateCube(riddle, random);
        }
    }

    public override bool HasValidLayout(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        return NumbersLayout.IsNumberRiddleOf(riddleContext, RiddleType.Cube)
            && NumbersLayout.HidesOnly(riddleContext.Riddle.Numbers, CubeCount * CubeSize, (CubeCount * CubeSize) - 1);
    }

    protected internal override void PrepareAnswer(Riddle riddle) => NumbersLayout.HideLast(riddle);

    protected internal override void SetupContext(RiddleContext riddleContext)
    {
        // Cubes need no grid size nor any other context field.
    }

    /// <summary>Appends the four numbers of the next cube.</summary>
    protected abstract void PopulateCube(Riddle riddle, RandomHelper rand);
}
