namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>What else triangles could be: the result from its three corners, the corners' sum with a constant, and the common group readings.</summary>
public static class TriangleReadings
{
    public static IReadOnlyList<Reading<Groups>> All { get; } =
    [
        .. GroupReadings.Common("apex", "left corner", "right corner", "result"),
        .. GroupReadings.WithConstant("the sum of the corners", "result", GroupReadings.SumOfInputs),
    ];
}
