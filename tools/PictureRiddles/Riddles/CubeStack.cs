using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A stack of equal cubes standing on a square floor, given as the height of each column
/// (rows from the back). Cubes cannot float, so the hidden ones under the visible ones count too.
/// </summary>
public sealed record CubeStack(int Index, IReadOnlyList<IReadOnlyList<int>> Heights) : IPictureRiddle
{
    private const float Edge = 80f;
    private static readonly Vector2 Origin = new(360, 300);

    public int Solve() => Cubes().Count();

    public Scene Draw()
    {
        var scene = new Scene();
        // Back to front: a cube further right, nearer or higher is drawn over the ones behind it.
        foreach (var (column, row, level) in Cubes().OrderBy(cube => cube.Column + cube.Row + cube.Level))
        {
            scene.Add(IsometricCube.Faces(Origin, Edge, column, row, level));
        }

        scene.Add(Sketch.Question(new Vector2(760, 300), 150));
        return scene;
    }

    private IEnumerable<(int Column, int Row, int Level)> Cubes() =>
        from row in Enumerable.Range(0, Heights.Count)
        from column in Enumerable.Range(0, Heights[row].Count)
        from level in Enumerable.Range(0, Heights[row][column])
        select (column, row, level);
}
