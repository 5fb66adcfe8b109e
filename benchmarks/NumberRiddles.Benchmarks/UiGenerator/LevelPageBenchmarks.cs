/*
 * Times the layout pass over one level-select page. Setup creates the headless host, builds the
 * page under a canvas and steps once, so that first frame falls outside the measurement. BuildPage
 * places an arrow, the grid and a second arrow, using Arrow and Tile for the parts. The benchmark
 * then repeats the layout on the same unchanged page until Cleanup disposes the host.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Benchmarks.UiGenerator;

/// <summary>
/// The layout pass over a level-select page: two arrows and a grid of seven rows of 5 angle-bordered
/// tiles (35), built through the model factory as the level-select screen builds it. Goal: under 200 µs.
/// </summary>
[MemoryDiagnoser]
public class LevelPageBenchmarks
{
    private const int TilesPerPage = 35;
    /// <summary>
    /// Tiles 1 to 20 show their number and 21 to 35 the answer model, so a page holds both kinds.
    /// </summary>
    private const int OpenLevels = 20;

    private HeadlessHost? host;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(1080, 1920);
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();
        BuildPage(canvas);
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    /// <summary>
    /// The call takes no container, so it depends on the page that Setup has already built.
    /// </summary>
    [Benchmark]
    public void UpdateAllUi() => UiContainer.UpdateAllUi();

    private static void BuildPage(ScreenObject canvas)
    {
        // Created without a parent container, since the page is the root; its owner is attached to
        // the canvas below.
        var page = Models.GetContainer(null, GroupPosition.Horizontal, 1f);
        page.ident = 0.005f;
        page.Owner.SetParent(canvas);
        Arrow(page, 0.15f, Position.Left);

        var grid = Models.GetContainer(page, GroupPosition.Vertical, 0.8f);
        grid.ident = 0.03f;
        grid.SizeMultiplier = 0.5f;
        for (var row = 0; row < TilesPerPage / 5; row++)
        {
            var first = 5 * row;
            // Each row of five is two containers, one with three tiles and one with two. For row
            // 1, first is 5: tiles 6, 8 and 10 go into odd, 7 and 9 into even. The names refer to
            // the place in the row, not to the number.
            var odd = Models.GetContainer(grid, GroupPosition.Horizontal, 0.08f);
            var even = Models.GetContainer(grid, GroupPosition.Horizontal, 0.08f);
            odd.ident = 0.006f;
            even.ident = 0.006f;
            Tile(first + 1, odd);
            Tile(first + 3, odd);
            Tile(first + 5, odd);
            Tile(first + 2, even);
            Tile(first + 4, even);
        }

        // The same arrow model serves both sides: the offset changes sign and a half turn makes it
        // point the other way.
        Arrow(page, -0.15f, Position.Right).Owner.Rotation = 180f;
    }

    /// <summary>
    /// Returns the model so that the caller can adjust it further, as the right arrow's rotation
    /// does.
    /// </summary>
    private static UiModel Arrow(UiContainer page, float horizontalIdent, Position side)
    {
        var arrow = Models.GetArrowBorder(page, 0.08f);
        arrow.horizontalIdent = horizontalIdent;
        arrow.verticalIdent = -0.02756f;
        arrow.independet = true;
        arrow.position = side;
        return arrow;
    }

    private static void Tile(int number, UiContainer line)
    {
        if (number > OpenLevels)
        {
            Models.GetAnswerModelWithAngledBorder(line, 0.104f);
        }
        else
        {
            Models.GetNumberModelWithAngledBorder(number.ToString(CultureInfo.InvariantCulture), line, 0.104f);
        }
    }
}
