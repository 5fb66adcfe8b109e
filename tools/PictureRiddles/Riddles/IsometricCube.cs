using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>Unit cubes seen from the front corner: columns run to the lower right, rows to the lower left.</summary>
public static class IsometricCube
{
    private static readonly float Cos30 = MathF.Sqrt(3) / 2;

    public static Vector2 Project(Vector2 origin, float edge, float column, float row, float level) =>
        origin + new Vector2((column - row) * edge * Cos30, ((column + row) * edge * 0.5f) - (level * edge));

    /// <summary>The three visible faces of the cube at a grid position: top, left (front) and right.</summary>
    public static IReadOnlyList<Polyline> Faces(Vector2 origin, float edge, int column, int row, int level, float lineWidth = 4)
    {
        Vector2 P(int c, int r, int l) => Project(origin, edge, c, r, l);
        return
        [
            Face([P(column, row, level + 1), P(column + 1, row, level + 1), P(column + 1, row + 1, level + 1), P(column, row + 1, level + 1)], Ink.CubeTop, lineWidth),
            Face([P(column, row + 1, level), P(column + 1, row + 1, level), P(column + 1, row + 1, level + 1), P(column, row + 1, level + 1)], Ink.CubeLeft, lineWidth),
            Face([P(column + 1, row, level), P(column + 1, row + 1, level), P(column + 1, row + 1, level + 1), P(column + 1, row, level + 1)], Ink.CubeRight, lineWidth),
        ];
    }

    public static Vector2 TopCentre(Vector2 origin, float edge) => Project(origin, edge, 0.5f, 0.5f, 1);

    public static Vector2 LeftCentre(Vector2 origin, float edge) => Project(origin, edge, 0.5f, 1, 0.5f);

    public static Vector2 RightCentre(Vector2 origin, float edge) => Project(origin, edge, 1, 0.5f, 0.5f);

    private static Polyline Face(List<Vector2> corners, Ink fill, float lineWidth) => new(corners, true, fill, Ink.Navy, lineWidth);
}
