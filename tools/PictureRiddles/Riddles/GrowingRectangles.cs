using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Numbered figures of dots: figure n is a block of n + 2 rows of n + 1 dots without its top left and bottom
/// right dots. A few figures with gaps between their numbers are drawn and a later one is asked, so the count
/// has to be worked out from the figure's number; the solver counts the drawn dots to check that they follow
/// the pattern and refuses shown counts that a straight line through the numbers fits as well.
/// </summary>
public sealed record GrowingRectangles(int Index, IReadOnlyList<int> ShownFigures, int AskedFigure) : IPictureRiddle
{
    // Large, well-spaced dots so a figure reads as rows and columns at a glance, not as dots to count one by one.
    private const float Spacing = 32f;
    private const float DotRadius = 12.5f;
    private const float FigureY = 355f;
    private const float Gap = 40f;
    private const float Padding = 12f;
    private const float PanelHeight = 360f;

    // The dots sit a little below the panel's middle, clear of the number tab on its top edge.
    private const float DotsDrop = 16f;

    public int Solve()
    {
        foreach (var figure in ShownFigures)
        {
            if (Dots(figure).Count != Count(figure))
            {
                throw new AmbiguousRiddleException(Index, $"figure {figure} does not follow the pattern");
            }
        }

        // Growth per figure number between neighbouring shown figures, compared as fractions.
        var growths = ShownFigures.Zip(ShownFigures.Skip(1), (first, second) => (Dots: Count(second) - Count(first), Figures: second - first)).ToList();
        var bends = growths.Zip(growths.Skip(1)).Any(pair => pair.First.Dots * pair.Second.Figures != pair.Second.Dots * pair.First.Figures);
        return bends ? Count(AskedFigure) : throw new AmbiguousRiddleException(Index, "the shown figures grow along a straight line");
    }

    public IReadOnlyList<Sentence> Explain() =>
    [
        new("FigureRule"),
        new("ItChecks", Words.List(ShownFigures.Select(Working))),
        new("Working", Working(AskedFigure)),
    ];

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("FiguresShown"),
        .. ShownFigures.Select(figure => new Sentence("FigureShown", figure, figure + 2, figure + 1, Count(figure))),
        new("HowManyDots", AskedFigure),
    ];

    private static Sentence Working(int figure) => new("FigureHas", figure, $"{figure + 2} × {figure + 1} − 2 = {Count(figure)}");

    /// <summary>
    /// Each panel carries its figure number as a tab on its own top edge, and dots stand between all panels, so the
    /// number on the tab, not the panel's place in the row, is the figure's number. The dots sit on a dark plate whose
    /// two missing corners are notched out and left empty, so the cut shows without any mark that could pass for a dot.
    /// </summary>
    public Scene Draw()
    {
        var scene = new Scene();
        var x = 40f;
        foreach (var figure in ShownFigures)
        {
            var width = (Columns(figure) * Spacing) + (2 * Padding);
            var centre = new Vector2(x + (width / 2), FigureY);
            scene.Add(Figure(centre, width, figure));
            var dotsCentre = centre + new Vector2(0, DotsDrop);
            scene.Add(NotchedPlate(dotsCentre, figure));
            scene.Add(Dots(figure).Select(dot => new Disc(dotsCentre + dot, DotRadius, Ink.Yellow)));
            x += width;
            scene.Add(Sketch.Text("…", new Vector2(x + (Gap / 2), FigureY), 56));
            x += Gap;
        }

        var asked = new Vector2((x + Scene.Width - 40) / 2, FigureY);
        scene.Add(Figure(asked, Scene.Width - 40 - x, AskedFigure));
        scene.Add(Sketch.Question(asked, 110));
        return scene;
    }

    private static int Rows(int figure) => figure + 2;

    private static int Columns(int figure) => figure + 1;

    // Dot positions around the figure's centre: every place of the block but its top left and bottom right corners.
    private static List<Vector2> Dots(int figure)
    {
        var places = new List<Vector2>();
        var (rows, columns) = (Rows(figure), Columns(figure));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = (row == 0 && column == 0) || (row == rows - 1 && column == columns - 1);
                if (!corner)
                {
                    places.Add(new Vector2(column - ((columns - 1) / 2f), row - ((rows - 1) / 2f)) * Spacing);
                }
            }
        }

        return places;
    }

    // The block's outline, one cell round each dot, with the two corner cells cut away.
    private static Polyline NotchedPlate(Vector2 centre, int figure)
    {
        var (rows, columns) = (Rows(figure), Columns(figure));
        Vector2 Corner(float column, float row) => centre + (new Vector2(column - (columns / 2f), row - (rows / 2f)) * Spacing);
        return new Polyline(
            [
                Corner(1, 0), Corner(columns, 0), Corner(columns, rows - 1), Corner(columns - 1, rows - 1),
                Corner(columns - 1, rows), Corner(0, rows), Corner(0, 1), Corner(1, 1),
            ],
            true,
            Ink.Navy,
            Ink.Muted,
            3);
    }

    private static int Count(int figure) => (Rows(figure) * Columns(figure)) - 2;

    private static IEnumerable<Shape> Figure(Vector2 centre, float width, int number) =>
    [
        new Box(centre, width, PanelHeight, 24, Ink.Tile, Ink.Teal, 5),
        new Disc(centre + new Vector2(0, -PanelHeight / 2), 44, Ink.Teal),
        Sketch.Text(number.ToString(), centre + new Vector2(0, -PanelHeight / 2), number > 9 ? 46 : 56, Ink.Navy),
    ];
}
