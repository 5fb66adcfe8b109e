/*
 * Works out and draws a riddle from one grid of angles. Solve takes the two turns from the top
 * left cell and its neighbours, checks each given arrow against them, and looks for the gap's
 * angle among the choices. Draw reads the same rows and numbers the choices from 1, as Solve does,
 * but it does not check the turns.
 */
using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A grid of arrows that turn by a fixed angle along each row and by another down each column;
/// the gap is filled from four numbered choices. Angles in degrees clockwise from straight up,
/// rows separated by spaces with '?' for the gap; the answer is the number of the fitting choice.
/// </summary>
public sealed record ArrowMatrix(int Index, IReadOnlyList<string> Rows, IReadOnlyList<int> Choices) : IPictureRiddle
{
    private const float Cell = 146f;

    public int Solve()
    {
        var cells = Rows.Select(row => row.Split(' ')).ToArray();
        int At(int row, int column) => int.Parse(cells[row][column]);
        // The corner, the cell to its right and the cell below it must hold numbers; a '?' there
        // would make int.Parse throw.
        var across = Turn(At(0, 0), At(0, 1));
        var down = Turn(At(0, 0), At(1, 0));
        int? missing = null;
        for (var row = 0; row < cells.Length; row++)
        {
            for (var column = 0; column < cells[row].Length; column++)
            {
                // With 315 in the corner, 45 across and 90 down, row 1, column 2 gives 315 + 90 +
                // 90 = 495, so 135. Given angles must lie in 0 to 359, since 360 would not match
                // 0.
                var expected = (At(0, 0) + (row * down) + (column * across)) % 360;
                if (cells[row][column] == "?")
                {
                    missing = expected;
                }
                else if (At(row, column) != expected)
                {
                    throw new AmbiguousRiddleException(Index, $"the arrow in row {row}, column {column} breaks the turns");
                }
            }
        }

        // Without a '?' missing stays null and no choice fits; two equal fitting choices are
        // refused as well.
        var fitting = Choices.Select((angle, i) => (angle, number: i + 1)).Where(choice => choice.angle == missing).ToList();
        return fitting.Count == 1 ? fitting[0].number : throw new AmbiguousRiddleException(Index, $"{fitting.Count} choices fit the gap");
    }

    public Scene Draw()
    {
        var scene = new Scene();
        var origin = new Vector2(118, 154);
        for (var row = 0; row < Rows.Count; row++)
        {
            var cells = Rows[row].Split(' ');
            for (var column = 0; column < cells.Length; column++)
            {
                var centre = origin + (new Vector2(column, row) * Cell);
                if (cells[column] == "?")
                {
                    scene.Add(Sketch.HiddenTile(centre, Cell - 14, Cell - 14, 90));
                }
                else
                {
                    scene.Add(Sketch.BlankTile(centre, Cell - 14, Cell - 14) with { Stroke = Ink.Teal });
                    scene.Add(ArrowAt(centre, int.Parse(cells[column])));
                }
            }
        }

        scene.Add(new Polyline([new(555, 70), new(555, 530)], false, null, Ink.Muted, 6));
        for (var i = 0; i < Choices.Count; i++)
        {
            // There are four places in two columns; a fifth choice would land on the third.
            var centre = new Vector2(i % 2 == 0 ? 655 : 805, i < 2 ? 140 : 380);
            scene.Add(new Box(centre, 130, 130, 26, Ink.Tile, Ink.White, 5));
            scene.Add(ArrowAt(centre, Choices[i]));
            scene.Add(Sketch.Text((i + 1).ToString(), centre + new Vector2(0, 110), 64, Ink.Teal));
        }

        return scene;
    }

    /// <summary>
    /// C# keeps the sign of the remainder: from 315 to 45 gives -270, which the added 360 brings to
    /// 90.
    /// </summary>
    private static int Turn(int from, int to) => ((to - from) % 360 + 360) % 360;

    private static IEnumerable<Shape> ArrowAt(Vector2 centre, int degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        // As y points down, 0 degrees gives (0, -1), which is up, and 90 gives (1, 0), to the
        // right.
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        return Sketch.Arrow(centre - (direction * 46), centre + (direction * 50), 12, Ink.White);
    }
}
