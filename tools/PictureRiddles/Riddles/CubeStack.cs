using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A stack of equal cubes standing on a square floor, given as the height of each column (rows from the back).
/// A solid example block shows its count with the hidden cubes included, so the asked count includes them too;
/// every column's top must be in sight, or a column could hide behind another.
/// </summary>
public sealed record CubeStack(int Index, int ExampleEdge, IReadOnlyList<IReadOnlyList<int>> Heights) : IPictureRiddle
{
    private const float ExampleCube = 62f;
    private const float Edge = 74f;

    public int Solve()
    {
        for (var row = 0; row < Heights.Count; row++)
        {
            for (var column = 0; column < Heights[row].Count; column++)
            {
                var tallerThanBehind = (row > 0 && Heights[row][column] > Heights[row - 1][column])
                    || (column > 0 && Heights[row][column] > Heights[row][column - 1]);
                if (tallerThanBehind)
                {
                    throw new AmbiguousRiddleException(Index, $"the column at row {row}, column {column} could hide the one behind it");
                }
            }
        }

        return Heights.Sum(row => row.Sum());
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var edge = ExampleEdge;
        var visible = (edge * edge * edge) - ((edge - 1) * (edge - 1) * (edge - 1));
        var rows = Heights.Select(row => (Sum: row.Sum(), Text: string.Join(" + ", row))).ToList();
        return
        [
            new("CubeExample", edge, edge * edge * edge, visible),
            new("CubeColumnsHold", Words.List(rows.Select(row => $"{row.Text} = {row.Sum}"))),
            new("Working", $"{string.Join(" + ", rows.Select(row => row.Sum))} = {Solve()}"),
        ];
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("CubeExampleShown", ExampleEdge, ExampleEdge * ExampleEdge * ExampleEdge),
        new("CubeStackShown", Heights.Count, Heights[0].Count),
        .. Heights.Select((row, i) => new Sentence("CubeRowHeights", i + 1, Words.List(row))),
        new("CubesStand"),
        new("HowManyCubes"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        var exampleOrigin = new Vector2(185, 230);
        scene.Add(Stack(exampleOrigin, ExampleCube, Solid(ExampleEdge)));
        var exampleBase = IsometricCube.Project(exampleOrigin, ExampleCube, ExampleEdge, ExampleEdge, 0);
        scene.Add(new Box(new Vector2(185, exampleBase.Y + 62), 130, 86, 22, Ink.Tile, Ink.Teal, 5));
        scene.Add(Sketch.Text((ExampleEdge * ExampleEdge * ExampleEdge).ToString(), new Vector2(185, exampleBase.Y + 62), 64));

        scene.Add(new Polyline([new Vector2(355, 70), new Vector2(355, 530)], false, null, Ink.Muted, 4));

        scene.Add(Stack(new Vector2(585, 290), Edge, Heights));
        scene.Add(new Box(new Vector2(800, 505), 130, 100, 22, Ink.Tile, Ink.Amber, 5));
        scene.Add(Sketch.Question(new Vector2(800, 505), 80));
        return scene;
    }

    private static IReadOnlyList<IReadOnlyList<int>> Solid(int edge) =>
        [.. Enumerable.Range(0, edge).Select(_ => (IReadOnlyList<int>)[.. Enumerable.Repeat(edge, edge)])];

    // Back to front: a cube further right, nearer or higher is drawn over the ones behind it.
    private static IEnumerable<Shape> Stack(Vector2 origin, float edge, IReadOnlyList<IReadOnlyList<int>> heights) =>
        (from row in Enumerable.Range(0, heights.Count)
         from column in Enumerable.Range(0, heights[row].Count)
         from level in Enumerable.Range(0, heights[row][column])
         orderby column + row + level
         select IsometricCube.Faces(origin, edge, column, row, level)).SelectMany(faces => faces);
}
