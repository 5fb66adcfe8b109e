namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>What else cubes could be: the common group readings and the middle pair read as one two-digit number.</summary>
public static class CubeReadings
{
    public static IReadOnlyList<Reading<Groups>> All { get; } =
    [
        .. GroupReadings.Common("top", "bottom", "left", "right"),
        new("the middle pair spells top × bottom", cubes => MiddleSpells(cubes, (top, bottom) => top * bottom)),
        new("the middle pair spells top + bottom", cubes => MiddleSpells(cubes, (top, bottom) => top + bottom)),
    ];

    // Left is the tens and right the units of a two-digit number; the hidden right is the last cube's units digit.
    private static long? MiddleSpells(Groups cubes, Func<long, long, long> spelled)
    {
        for (var cube = 0; cube < cubes.Count; cube++)
        {
            var number = spelled(cubes[cube, 0], cubes[cube, 1]);
            if (number is < 10 or > 99 || number / 10 != cubes[cube, 2])
            {
                return null;
            }

            if (cube == cubes.LastGroup)
            {
                return number % 10;
            }

            if (number % 10 != cubes[cube, 3])
            {
                return null;
            }
        }

        return null;
    }
}
