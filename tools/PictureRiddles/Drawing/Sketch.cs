using System.Numerics;

namespace NumberRiddles.Tools.PictureRiddles.Drawing;

/// <summary>The recurring pieces of the pictures, drawn the same way everywhere.</summary>
public static class Sketch
{
    public const float TileRim = 5f;

    public static Label Text(string text, Vector2 centre, float size, Ink ink = Ink.White) => new(text, centre, size, ink);

    public static Label Question(Vector2 centre, float size) => new("?", centre, size, Ink.Amber);

    /// <summary>A dark tile with a teal rim holding a white number, like the game's number tiles.</summary>
    public static IEnumerable<Shape> NumberTile(Vector2 centre, float width, float height, string text, float size) =>
    [
        new Box(centre, width, height, height * 0.2f, Ink.Tile, Ink.Teal, TileRim),
        new Label(text, centre, size, Ink.White),
    ];

    /// <summary>The tile of the hidden number: amber rim and an amber question mark, like the game's own.</summary>
    public static IEnumerable<Shape> HiddenTile(Vector2 centre, float width, float height, float size) =>
    [
        new Box(centre, width, height, height * 0.2f, Ink.Tile, Ink.Amber, TileRim),
        Question(centre, size),
    ];

    public static Box BlankTile(Vector2 centre, float width, float height) =>
        new(centre, width, height, height * 0.2f, Ink.Tile, Ink.Muted, TileRim);

    public static List<Vector2> RegularPolygon(Vector2 centre, float radius, int corners, float firstAngleDegrees = -90f)
    {
        var points = new List<Vector2>(corners);
        for (var i = 0; i < corners; i++)
        {
            var angle = (firstAngleDegrees + (360f * i / corners)) * MathF.PI / 180f;
            points.Add(centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
        }

        return points;
    }

    public static Polyline Star(Vector2 centre, float outer, float inner, Ink fill)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            var angle = (-90f + (36f * i)) * MathF.PI / 180f;
            var radius = i % 2 == 0 ? outer : inner;
            points.Add(centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
        }

        return new Polyline(points, true, fill, null, 0);
    }

    /// <summary>A straight arrow with a filled head ending exactly at <paramref name="to"/>.</summary>
    public static IEnumerable<Shape> Arrow(Vector2 from, Vector2 to, float width, Ink ink)
    {
        var direction = Vector2.Normalize(to - from);
        var side = new Vector2(-direction.Y, direction.X);
        var headLength = width * 3f;
        var headBase = to - (direction * headLength);
        return
        [
            new Polyline([from, headBase], false, null, ink, width),
            new Polyline([to, headBase + (side * width * 1.8f), headBase - (side * width * 1.8f)], true, ink, ink, width * 0.5f),
        ];
    }

    /// <summary>A die face: white rounded square with navy pips.</summary>
    public static IEnumerable<Shape> Die(Vector2 centre, float size, int value)
    {
        var shapes = new List<Shape> { new Box(centre, size, size, size * 0.18f, Ink.White) };
        shapes.AddRange(DicePips.Layout(value).Select(pip => new Disc(centre + (pip * size * 0.28f), size * 0.09f, Ink.Navy)));
        return shapes;
    }
}
