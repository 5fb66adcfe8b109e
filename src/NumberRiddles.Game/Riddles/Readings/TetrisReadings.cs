/*
 * Lists the rules tried on a tetris riddle, whose numbers SecondAnswers splits into groups of
 * three. Within a group, place 0 is left, 1 is right and 2 is lower. Some rules compute the lower
 * number from the other two; the rest derive a whole piece from the one before it.
 */
namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>What else tetris pieces could be: the common group readings, a sum or product with a constant, digit flips, and pieces turned or mirrored.</summary>
public static class TetrisReadings
{
    /// <summary>
    /// The two flipped sums differ once a carry occurs: 17 and 25 give 71 + 52 = 123, but 42
    /// flipped is 24. In the turns, the index names the place a number comes from: (place + 2) % 3
    /// fills left from 2, right from 0 and lower from 1.
    /// </summary>
    public static IReadOnlyList<Reading<Groups>> All { get; } =
    [
        .. GroupReadings.Common("left", "right", "lower"),
        .. GroupReadings.WithConstant("left + right", "lower", GroupReadings.SumOfInputs),
        .. GroupReadings.WithConstant("left × right", "lower", GroupReadings.ProductOfInputs),
        GroupReadings.ResultOf("lower = left + right + both flipped",
            (pieces, piece) => pieces[piece, 0] + pieces[piece, 1] + WholeNumbers.Reverse(pieces[piece, 0]) + WholeNumbers.Reverse(pieces[piece, 1])),
        GroupReadings.ResultOf("lower = left flipped + right flipped",
            (pieces, piece) => WholeNumbers.Reverse(pieces[piece, 0]) + WholeNumbers.Reverse(pieces[piece, 1])),
        GroupReadings.ResultOf("lower = left + right, flipped",
            (pieces, piece) => WholeNumbers.Reverse(pieces[piece, 0] + pieces[piece, 1])),
        GroupReadings.FromGroupBefore("each piece is the one before with every number's digits swapped",
            (pieces, piece, place) => WholeNumbers.Reverse(pieces[piece, place])),
        GroupReadings.FromGroupBefore("each piece is the one before turned by one place: lower to the left, left to the right, right down",
            (pieces, piece, place) => pieces[piece, (place + 2) % 3]),
        GroupReadings.FromGroupBefore("each piece is the one before turned the other way",
            (pieces, piece, place) => pieces[piece, (place + 1) % 3]),
        GroupReadings.FromGroupBefore("each piece is the one before with left and right swapped",
            (pieces, piece, place) => pieces[piece, place == 2 ? 2 : 1 - place]),
    ];
}
