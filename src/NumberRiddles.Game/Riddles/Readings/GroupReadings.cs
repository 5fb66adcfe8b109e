/*
 * Builds guesses at the hidden last number of a riddle of equal groups, pairing a name with a
 * function that returns the number, or null when the guess does not hold. Common only assembles
 * the list; the functions run later, when a reading is applied to a Groups value. ResultOf proves
 * a formula inside the complete groups and then applies it to the last one, while the private
 * methods compare whole groups or places. The result place of the last group holds a marker, so a
 * reading must compute that place and keep it out of its checks.
 */
namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>
/// What else a riddle of equal groups could be, common to pieces, triangles and cubes: the result as a sum,
/// difference, product or power of the other numbers of its group; equal totals per
/// group or per place; the last group from the first two place by place; each group from the one before.
/// </summary>
internal static class GroupReadings
{
    /// <summary>The common readings for groups whose places carry <paramref name="placeNames"/>, the result's name last.</summary>
    public static List<Reading<Groups>> Common(params string[] placeNames)
    {
        var result = placeNames[^1];
        // The last name belongs to the result, so two inputs need three names and three inputs
        // need four; AddThreeInputs below indexes exactly three inputs.
        var inputs = placeNames.Length - 1;
        var readings = new List<Reading<Groups>>();
        for (var first = 0; first < inputs; first++)
        {
            // Starting after first takes each pair once; Combination.Basic already holds the
            // differences and powers both ways round.
            for (var second = first + 1; second < inputs; second++)
            {
                // The lambdas run after the loops have ended and a for loop shares one variable
                // across its turns, so p and q keep this pair's own places.
                int p = first, q = second;
                foreach (var combination in Combination.Basic)
                {
                    readings.Add(ResultOf(
                        $"{result} = {combination.Describe(placeNames[p], placeNames[q])}",
                        (groups, group) => combination.Apply(groups[group, p], groups[group, q])));
                }
            }
        }

        if (inputs == 2)
        {
            // Inputs 2 and 3 give 2 + 3 + 2 × 3 = 11.
            readings.Add(ResultOf($"{result} = {placeNames[0]} + {placeNames[1]} + {placeNames[0]} × {placeNames[1]}",
                (groups, group) => groups[group, 0] + groups[group, 1] + (groups[group, 0] * groups[group, 1])));
        }
        else
        {
            AddThreeInputs(readings, placeNames);
        }

        readings.Add(new("every group adds up to the same total", EqualGroupTotals));
        readings.Add(new("every place adds up to the same total over the groups", EqualPlaceTotals));
        foreach (var combination in Combination.Basic)
        {
            readings.Add(new($"the last group is {combination.Describe("the first", "the second")}, place by place",
                groups => LastFromFirstTwo(groups, combination.Apply)));
        }

        readings.Add(new("the last group adds the square roots of the first two, place by place", groups => LastFromFirstTwo(groups, SumOfRoots)));
        readings.Add(new("each group is the one before plus the same number in every place", ConstantStep));
        readings.Add(new("each group is the one before times the same number in every place", ConstantFactor));
        readings.Add(new("each place goes up by its own step from group to group", PlaceSteps));
        readings.Add(new("each place is multiplied by its own factor from group to group", PlaceFactors));
        return readings;
    }

    /// <summary>The result from the group's other numbers by <paramref name="formula"/>, proved on every complete group.</summary>
    public static Reading<Groups> ResultOf(string name, Func<Groups, int, long?> formula) => new(name, groups =>
    {
        // Stops before the last group, whose result is the marker. A null from the formula also
        // differs from any number, so a formula that cannot be worked out on a complete group
        // rejects the reading.
        for (var group = 0; group < groups.LastGroup; group++)
        {
            if (formula(groups, group) != groups.Result(group))
            {
                return null;
            }
        }

        // The formula is handed the last group too, so it may read only the input places there.
        return formula(groups, groups.LastGroup);
    });

    /// <summary>Each group from the one before it by <paramref name="next"/> (place by place), proved on every shown number.</summary>
    public static Reading<Groups> FromGroupBefore(string name, Func<Groups, int, int, long?> next) => new(name, groups =>
    {
        for (var group = 1; group < groups.Count; group++)
        {
            for (var place = 0; place < groups.Size; place++)
            {
                // Groups and places are walked in reading order, so the hidden place comes last
                // and every shown number after the first group has been checked by then.
                if (group == groups.LastGroup && place == groups.ResultPlace)
                {
                    return next(groups, group - 1, place);
                }

                if (next(groups, group - 1, place) != groups[group, place])
                {
                    return null;
                }
            }
        }

        // Reached only with fewer than two groups, when there is no group before to start from.
        return null;
    });

    /// <summary>
    /// Adds the seven signed sums of three inputs, then four formulas for each choice of the input
    /// that stands alone. The names must be three inputs followed by the result.
    /// </summary>
    private static void AddThreeInputs(List<Reading<Groups>> readings, string[] names)
    {
        var result = names[^1];
        for (var signs = 0; signs < 7; signs++)
        {
            // Bit i set means the input i is taken away; all three taken away would be negative throughout.
            var pattern = signs;
            // Signs 2 is binary 010, so only input 1 is taken away and the text reads "a − b + c"
            // for inputs a, b and c.
            var formula = string.Concat(Enumerable.Range(0, 3).Select(input =>
                ((pattern >> input) & 1) == 1 ? $" − {names[input]}" : (input == 0 ? names[input] : $" + {names[input]}")));
            // Trimming removes the space left in front when input 0 is the one taken away.
            readings.Add(ResultOf($"{result} = {formula.TrimStart(' ', '+')}", (groups, group) =>
            {
                long value = 0;
                for (var input = 0; input < 3; input++)
                {
                    value += ((pattern >> input) & 1) == 1 ? -groups[group, input] : groups[group, input];
                }

                return value;
            }));
        }

        for (var alone = 0; alone < 3; alone++)
        {
            // The remainders pick the other two inputs: alone 1 gives z = 1, x = 2 and y = 0. Sums
            // and products do not depend on the order of x and y, so three turns cover all the
            // choices.
            int z = alone, x = (alone + 1) % 3, y = (alone + 2) % 3;
            string product = $"{names[x]} × {names[y]}", sum = $"({names[x]} + {names[y]})";
            readings.Add(ResultOf($"{result} = {product} + {names[z]}", (groups, group) => (groups[group, x] * groups[group, y]) + groups[group, z]));
            readings.Add(ResultOf($"{result} = {product} − {names[z]}", (groups, group) => (groups[group, x] * groups[group, y]) - groups[group, z]));
            // Divide returns a nullable number, and a null on a complete group fails the
            // comparison in ResultOf.
            readings.Add(ResultOf($"{result} = {sum} ÷ {names[z]}", (groups, group) => WholeNumbers.Divide(groups[group, x] + groups[group, y], groups[group, z])));
            readings.Add(ResultOf($"{result} = {product} ÷ {names[z]}", (groups, group) => WholeNumbers.Divide(groups[group, x] * groups[group, y], groups[group, z])));
        }
    }

    /// <summary>The result as <paramref name="formula"/> plus a constant, and as a constant multiple of it (fixed by the first group).</summary>
    public static IEnumerable<Reading<Groups>> WithConstant(string formulaName, string result, Func<Groups, int, long> formula)
    {
        yield return new($"{result} = {formulaName} + a constant", groups =>
        {
            // The first group fixes the constant, so a second complete group is needed to prove it
            // before the last one is computed.
            if (groups.Count < 3)
            {
                return null;
            }

            // Formula values 5, 7, 9 with results 8 and 10 give the constant 3 twice, and so 12
            // for the hidden result.
            var constant = groups.Result(0) - formula(groups, 0);
            for (var group = 1; group < groups.LastGroup; group++)
            {
                if (groups.Result(group) - formula(groups, group) != constant)
                {
                    return null;
                }
            }

            return formula(groups, groups.LastGroup) + constant;
        });
        yield return new($"{result} = {formulaName} times a constant", groups =>
        {
            var first = formula(groups, 0);
            // A first value of zero fixes no multiple, and it would be the divisor at the end.
            if (groups.Count < 3 || first == 0)
            {
                return null;
            }

            for (var group = 1; group < groups.LastGroup; group++)
            {
                // Cross-multiplying compares the two ratios without dividing, so the constant need
                // not be whole. Formula values 4, 6, 10 with results 6 and 9 pass because 9 × 4 =
                // 6 × 6, and the hidden result is 10 × 6 ÷ 4 = 15.
                if (groups.Result(group) * first != groups.Result(0) * formula(groups, group))
                {
                    return null;
                }
            }

            return WholeNumbers.Divide(formula(groups, groups.LastGroup) * groups.Result(0), first);
        });
    }

    /// <summary>
    /// Stops before the result place, so it can be used on the last group without adding the
    /// marker.
    /// </summary>
    public static long SumOfInputs(Groups groups, int group)
    {
        long sum = 0;
        for (var place = 0; place < groups.ResultPlace; place++)
        {
            sum += groups[group, place];
        }

        return sum;
    }

    /// <summary>
    /// Leaves out the result place as SumOfInputs does; starting from 1 keeps the first factor
    /// unchanged.
    /// </summary>
    public static long ProductOfInputs(Groups groups, int group)
    {
        long product = 1;
        for (var place = 0; place < groups.ResultPlace; place++)
        {
            product *= groups[group, place];
        }

        return product;
    }

    /// <summary>
    /// The first group sets the total, the other complete groups confirm it, and the hidden number
    /// is what the last group lacks. Groups 2 3 5, 4 1 5 and 3 2 ? total 10, which gives 5. Fewer
    /// than three groups would leave nothing to confirm the total.
    /// </summary>
    private static long? EqualGroupTotals(Groups groups)
    {
        if (groups.Count < 3)
        {
            return null;
        }

        var total = SumOfInputs(groups, 0) + groups.Result(0);
        for (var group = 1; group < groups.LastGroup; group++)
        {
            if (SumOfInputs(groups, group) + groups.Result(group) != total)
            {
                return null;
            }
        }

        return total - SumOfInputs(groups, groups.LastGroup);
    }

    /// <summary>
    /// Adds up each place over the groups. Input places are complete and must agree; groups 1 2 3,
    /// 4 2 1 and 1 2 ? give 6 and 6, so the hidden number is 6 − 4 = 2.
    /// </summary>
    private static long? EqualPlaceTotals(Groups groups)
    {
        long PlaceTotal(int place, int groupCount)
        {
            long total = 0;
            for (var group = 0; group < groupCount; group++)
            {
                total += groups[group, place];
            }

            return total;
        }

        var target = PlaceTotal(0, groups.Count);
        for (var place = 1; place < groups.ResultPlace; place++)
        {
            if (PlaceTotal(place, groups.Count) != target)
            {
                return null;
            }
        }

        // The result place is summed only up to the last group, because that group's number is the
        // marker.
        return target - PlaceTotal(groups.ResultPlace, groups.LastGroup);
    }

    /// <summary>
    /// Needs exactly three groups: combine must turn the first two into the third at every input
    /// place, and only then is it applied to the result place. A null from combine counts as a
    /// mismatch.
    /// </summary>
    private static long? LastFromFirstTwo(Groups groups, Func<long, long, long?> combine)
    {
        if (groups.Count != 3)
        {
            return null;
        }

        for (var place = 0; place < groups.ResultPlace; place++)
        {
            if (combine(groups[0, place], groups[1, place]) != groups[2, place])
            {
                return null;
            }
        }

        return combine(groups[0, groups.ResultPlace], groups[1, groups.ResultPlace]);
    }

    /// <summary>
    /// Gives null unless both roots exist: 9 and 16 give 3 + 4 = 7.
    /// </summary>
    private static long? SumOfRoots(long first, long second) =>
        WholeNumbers.Root(first, 2) is { } firstRoot && WholeNumbers.Root(second, 2) is { } secondRoot ? firstRoot + secondRoot : null;

    /// <summary>
    /// Takes the step from the first place of the first two groups, so two groups must exist; the
    /// remaining shown numbers then have to follow it.
    /// </summary>
    private static long? ConstantStep(Groups groups) => FollowsGroupBefore(groups, 1, 1, groups[1, 0] - groups[0, 0]);

    /// <summary>
    /// Passes the factor as a fraction, second group's first number over the first group's, so a
    /// factor such as 3/2 works as well as a whole one.
    /// </summary>
    private static long? ConstantFactor(Groups groups) => FollowsGroupBefore(groups, groups[1, 0], groups[0, 0], 0);

    /// <summary>Every number is the one at its place in the group before, times top/bottom, plus <paramref name="add"/>.</summary>
    private static long? FollowsGroupBefore(Groups groups, long top, long bottom, long add)
    {
        if (bottom == 0)
        {
            return null;
        }

        for (var group = 1; group < groups.Count; group++)
        {
            for (var place = 0; place < groups.Size; place++)
            {
                // Multiplying before dividing keeps fractional factors exact: with 6 over 4, the
                // number 6 becomes 36 ÷ 4 = 9. A null from Divide stays null after adding.
                var next = WholeNumbers.Divide(groups[group - 1, place] * top, bottom) + add;
                // This must come before the comparison below, which would otherwise test the
                // marker.
                if (group == groups.LastGroup && place == groups.ResultPlace)
                {
                    return next;
                }

                if (next != groups[group, place])
                {
                    return null;
                }
            }
        }

        return null;
    }

    // With three groups, two fix each place's step and the other places prove the reading.
    private static long? PlaceSteps(Groups groups)
    {
        if (groups.Count != 3)
        {
            return null;
        }

        for (var place = 0; place < groups.ResultPlace; place++)
        {
            // The step from the first to the second group must equal the step from the second to
            // the third.
            if (groups[2, place] - groups[1, place] != groups[1, place] - groups[0, place])
            {
                return null;
            }
        }

        // Second plus (second − first), written as one expression: 5 and 8 give 11.
        return (2 * groups[1, groups.ResultPlace]) - groups[0, groups.ResultPlace];
    }

    private static long? PlaceFactors(Groups groups)
    {
        if (groups.Count != 3)
        {
            return null;
        }

        // The loop includes the result place only to rule out a zero first number, the later
        // divisor; the check on place keeps the marker out of the product test. Equal factors mean
        // third × first = second × second, as in 4, 6, 9.
        for (var place = 0; place <= groups.ResultPlace; place++)
        {
            if (groups[0, place] == 0 || (place < groups.ResultPlace && groups[2, place] * groups[0, place] != groups[1, place] * groups[1, place]))
            {
                return null;
            }
        }

        var hidden = groups.ResultPlace;
        return WholeNumbers.Divide(groups[1, hidden] * groups[1, hidden], groups[0, hidden]);
    }
}
