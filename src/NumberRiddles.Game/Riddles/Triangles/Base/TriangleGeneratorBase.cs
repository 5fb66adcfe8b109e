using NumberRiddles.Game.Helper;

namespace NumberRiddles.Game.Riddles.Triangles.Base;

/// <summary>Three triangles of three corners and a result; the third triangle's result is the one to find.</summary>
public abstract class TriangleGeneratorBase : RiddleGenerator
{
    public const string Name = "Triangles";

    private const int TriangleCount = 3;
    private const int TriangleSize = 4;

    public override string GetName() => Name;

    public override string GetHelp() => "Add or substract all numbers in the triangle with each other";

    public override void GenerateRiddle(Riddle riddle)
    {
        var random = RandomHelper.GetRandomHelper();
        random.AddRestriction(number => number % 10 != 0);
        var numbers = riddle.Numbers;
        for (var triangle = 0; triangle < TriangleCount; triangle++)
        {
            var first = TriangleSize * triangle;
            numbers.Add(GetNumber(random));
            numbers.Add(GetNumber(random));
            numbers.Add(random.Range(3, numbers[first] + numbers[first + 1]));
            numbers.Add(GenerateAnswer(numbers[first], numbers[first + 1], numbers[first + 2]));
        }
    }

    public override bool HasValidLayout(RiddleContext riddleContext)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        return NumbersLayout.IsNumberRiddleOf(riddleContext, RiddleType.Triangle)
            && NumbersLayout.HidesOnly(riddleContext.Riddle.Numbers, TriangleCount * TriangleSize, (TriangleCount * TriangleSize) - 1);
    }

    protected internal override void PrepareAnswer(Riddle riddle) => NumbersLayout.HideLast(riddle);

    protected internal override void SetupContext(RiddleContext riddleContext)
    {
        // Triangles need no grid size nor any other context field.
    }

    /// <summary>Draws one of a triangle's first two corners.</summary>
    protected abstract int GetNumber(RandomHelper random);

    /// <summary>The triangle's result from its three corners.</summary>
    protected abstract int GenerateAnswer(int first, int second, int third);
}
