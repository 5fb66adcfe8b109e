using System.Globalization;
using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Managers;

/// <summary>Builds one page of the level grid: seven rows of five diamond tiles between two arrows.</summary>
public sealed class LevelSceneRenderer
{
    /// <summary>Tiles on one page: seven rows of five.</summary>
    public const int LevelsOnPage = 35;

    private const int Rows = 7;
    private const int LevelsInRow = 5;
    private const float PageIdent = 0.005f;
    private const float ArrowHeight = 0.08f;
    private const float ArrowHorizontalIdent = 0.15f;
    private const float ArrowVerticalIdent = -0.02756f;
    private const float GridHeight = 0.8f;
    private const float GridIdent = 0.03f;

    // Below 1 the fourteen lines overlap, so each line of two tiles sits between the diamonds of the line of three.
    private const float GridSizeMultiplier = 0.5f;
    private const float LineHeight = 0.08f;
    private const float LineIdent = 0.006f;
    private const float TileHeight = 0.104f;

    // Locked tiles are drawn dimmer than the amber gap of a riddle, so open levels stand out.
    private static readonly Color lockedTint = new(0.55f, 0.55f, 0.65f, 0.4f);

    /// <summary>
    /// Builds page <paramref name="count"/> (0-based) on the screen's canvas; only the number of
    /// <paramref name="riddles"/> matters: that many levels are open (at least level 1).
    /// </summary>
    /// <returns>The left arrow, the page container and the right arrow.</returns>
    public List<ScreenObject> Render(IReadOnlyList<Riddle> riddles, int count)
    {
        ArgumentNullException.ThrowIfNull(riddles);
        var clickableLevels = Math.Max(riddles.Count, 1);
        var page = Models.GetContainer(null, GroupPosition.Horizontal, 1f);
        page.ident = PageIdent;
        page.Owner.SetParent(UiModelExtension.Canvas);
        page.Owner.LocalPosition = Vector2.Zero;

        var left = Arrow(page, ArrowHorizontalIdent, Position.Left);

        var grid = Models.GetContainer(page, GroupPosition.Vertical, GridHeight);
        grid.ident = GridIdent;
        grid.SizeMultiplier = GridSizeMultiplier;
        for (var row = 0; row < Rows; row++)
        {
            var first = (LevelsOnPage * count) + (LevelsInRow * row);
            var threeTiles = Line(grid);
            var twoTiles = Line(grid);
            RenderLevelModel(first + 1, clickableLevels, threeTiles);
            RenderLevelModel(first + 3, clickableLevels, threeTiles);
            RenderLevelModel(first + 5, clickableLevels, threeTiles);
            RenderLevelModel(first + 2, clickableLevels, twoTiles);
            RenderLevelModel(first + 4, clickableLevels, twoTiles);
        }

        var right = Arrow(page, -ArrowHorizontalIdent, Position.Right);
        right.Rotation = 180f;
        return [left, page.Owner, right];
    }

    /// <summary>Adds the tile of level <paramref name="number"/>: numbered and open up to <paramref name="clickableLevels"/>, empty past it.</summary>
    public void RenderLevelModel(int number, int clickableLevels, UiContainer parent)
    {
        UiModel tile;
        int level;
        if (number > clickableLevels)
        {
            tile = Models.GetAnswerModelWithAngledBorder(parent, TileHeight);
            tile.Owner.GetComponent<Image>()!.Color = lockedTint;
            level = GlobalConstants.InactiveLevel;
        }
        else
        {
            tile = Models.GetNumberModelWithAngledBorder(number.ToString(CultureInfo.InvariantCulture), parent, TileHeight);
            level = number;
        }

        tile.Owner.AddComponent(new SetRiddleButton { Level = level });
        tile.Owner.AddComponent(new FocusRingStyle { Shape = FocusRingShape.Diamond });
    }

    private static UiContainer Line(UiContainer grid)
    {
        var line = Models.GetContainer(grid, GroupPosition.Horizontal, LineHeight);
        line.ident = LineIdent;
        return line;
    }

    private static ScreenObject Arrow(UiContainer page, float horizontalIdent, Position side)
    {
        var arrow = Models.GetArrowBorder(page, ArrowHeight);
        arrow.horizontalIdent = horizontalIdent;
        arrow.verticalIdent = ArrowVerticalIdent;
        arrow.independet = true;
        arrow.position = side;
        arrow.Owner.AddComponent<LevelScrollButton>();
        return arrow.Owner;
    }
}
