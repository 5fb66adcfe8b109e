/*
 * Runs PlacementCorrection against four simulated window managers, with no real window. Each data
 * row's description selects the behaviour of the local Place function, so the strings in the table
 * and in its switch must match. The loop gives Next the client position and passes each move it
 * returns back through Place, until the correction is done.
 */
using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Window.Tests.Shipping;

/// <summary>A restored window is moved until its client area, not its frame, is where it was left.</summary>
public sealed class PlacementCorrectionTests
{
    private const int WantedX = 101;
    private const int WantedY = 50;

    public static TheoryData<string, int, int, int> WindowManagers => new()
    {
        // What the window manager does with a position asked for, the client position expected, and the moves made.
        { "places the client area as asked", WantedX, WantedY, 0 },
        { "places the frame there (border 1, title 20)", WantedX, WantedY, 1 },
        { "adds the frame only on the first move", WantedX, WantedY, 2 },
        { "never moves the window", 0, 0, PlacementCorrection.MaxMoves },
    };

    [Theory]
    [MemberData(nameof(WindowManagers))]
    public void The_client_area_lands_where_it_was_left_without_fighting_a_window_manager_that_will_not_move_it(string manager, int expectedX, int expectedY, int expectedMoves)
    {
        var firstMove = true;
        (int X, int Y) Place((int X, int Y) asked)
        {
            // An unmatched description falls to the last arm, so a misspelt row would be tested as
            // the manager that never moves the window. In the second case asking for (101, 50)
            // gives (102, 70), and the one correcting move must ask for (100, 30).
            var placed = manager switch
            {
                "places the client area as asked" => asked,
                "places the frame there (border 1, title 20)" => (asked.X + 1, asked.Y + 20),
                "adds the frame only on the first move" => firstMove ? (asked.X + 1, asked.Y + 20) : asked,
                _ => (0, 0),
            };
            firstMove = false;
            return placed;
        }

        var correction = new PlacementCorrection(WantedX, WantedY);
        var client = Place((WantedX, WantedY));
        var moves = 0;
        // The cap of 200 rounds turns a correction that never finishes into a failed assertion
        // instead of a hang. A null from Next moves nothing and isn't counted, but the loop goes
        // on.
        for (var frame = 0; frame < 200 && !correction.IsDone; frame++)
        {
            if (correction.Next(client.X, client.Y) is { } move)
            {
                moves++;
                client = Place(move);
            }
        }

        Assert.True(correction.IsDone);
        Assert.Equal((expectedX, expectedY), client);
        Assert.Equal(expectedMoves, moves);
    }
}
