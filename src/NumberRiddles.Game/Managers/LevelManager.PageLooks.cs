using System.Globalization;
using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Managers;

public sealed partial class LevelManager
{
    /// <summary>The name of each page's indicator label ("2 / 3").</summary>
    public const string PageIndicatorName = "PageIndicator";

    /// <summary>The amber rim laid over the newest reached level's tile, the one the play button opens.</summary>
    public const string CurrentTileSprite = ResourcePath.BorderBasePath + "CurrentSquereAngeled";

    /// <summary>The name of that rim's element on the tile.</summary>
    public const string NewestMarkName = "NewestMark";

    /// <summary>The name of the mark on a tile: a lock, a solved check, or the eye of a level solved after its answer was unlocked.</summary>
    public const string TileMarkName = "TileMark";

    // Inside the diamond's lower half, below the number; the lock alone sits in the middle of its empty tile.
    private const float MarkShare = 0.22f;
    private const float MarkDrop = 0.24f;
    private const float LockShare = 0.3f;

    private const float ArrowKeyShare = 0.8f;
    private const float ArrowIconShare = 0.5f;
    private const float IndicatorCentreX = 0.37f;
    private const float IndicatorCentreY = -0.452f;
    private const int IndicatorFontSize = 48;

    /// <summary>
    /// What the pages show beyond their tiles, once the layout has placed them: the newest reached level in its own
    /// look, a pressed look on every open tile and arrow, arrows drawn as the game's keys, and on each page its number
    /// and the count of pages.
    /// </summary>
    private static void DressPages(List<ScreenObject> rendered, List<RiddleContext> contexts)
    {
        var pages = rendered.Count / 3;
        var newest = Math.Max(contexts.Count, 1);

        // Loaded together, so that a damaged mark is named when the grid opens, whichever levels it marks.
        var locked = ResourceLoader.LoadSprite(ResourcePath.Lock);
        var solved = ResourceLoader.LoadSprite(ResourcePath.FeedbackBasePath + "Check");
        var revealedMark = ResourceLoader.LoadSprite(ResourcePath.Revealed);
        for (var j = 0; j < pages; j++)
        {
            var page = rendered[(3 * j) + 1];
            foreach (var tile in page.GetComponentsInChildren<SetRiddleButton>(includeHidden: true))
            {
                if (tile.Level == GlobalConstants.InactiveLevel)
                {
                    Mark(tile.Owner, locked, LockShare, 0f);
                    continue;
                }

                // Every level below the newest was solved: a level is only made when the one before it is solved.
                if (tile.Level < newest)
                {
                    var revealed = contexts[tile.Level - 1].HasSolution;
                    Mark(tile.Owner, revealed ? revealedMark : solved, MarkShare, -MarkDrop);
                }

                tile.Owner.AddComponent<PressedLook>();
                if (tile.Level == newest)
                {
                    MarkNewest(tile.Owner);
                }
            }

            Indicator(page, j + 1, pages);

            // The first page has no left arrow and the last no right one (they are being destroyed).
            if (j > 0)
            {
                DressArrow(rendered[3 * j]);
            }

            if (j < pages - 1)
            {
                DressArrow(rendered[(3 * j) + 2]);
            }
        }
    }

    private static void Mark(ScreenObject tile, Sprite sprite, float share, float drop)
    {
        var mark = new ScreenObject(TileMarkName);
        mark.SetParent(tile);
        var side = tile.Size.Y * share;
        mark.Size = new Vector2(side, side);
        mark.LocalPosition = new Vector2(0f, drop * tile.Size.Y);
        mark.AddComponent(new Image { Sprite = sprite, PreserveAspect = true, PointerTarget = false });
    }

    // Laid over the tile rather than replacing its sprite, so a tile whose own sprite is damaged still shows so.
    private static void MarkNewest(ScreenObject tile)
    {
        var mark = new ScreenObject(NewestMarkName);
        mark.SetParent(tile);
        mark.Size = tile.Size;
        mark.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(CurrentTileSprite), PreserveAspect = true, PointerTarget = false });
    }

    // The arrow keeps its rectangle and its turn (the right one is the left one turned half round) and takes the
    // pointer; inside it, a key upright like every other key of the game, with the chevron pointing its way.
    private static void DressArrow(ScreenObject arrow)
    {
        var image = arrow.GetComponent<Image>()!;
        image.Color = Color.Transparent;

        var key = new ScreenObject("Key");
        key.SetParent(arrow);
        key.Size = arrow.Size * ArrowKeyShare;
        key.Rotation = arrow.Rotation;
        key.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.UiButton), PreserveAspect = true, PointerTarget = false });

        var icon = new ScreenObject("Icon");
        icon.SetParent(key);
        icon.Size = key.Size * ArrowIconShare;
        icon.LocalPosition = new Vector2(0f, 0.03f * key.Size.Y);
        icon.Rotation = arrow.Rotation;
        icon.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.Arrow), PreserveAspect = true, PointerTarget = false });
        arrow.AddComponent<PressedLook>();
    }

    private static void Indicator(ScreenObject page, int number, int pages)
    {
        var node = new ScreenObject(PageIndicatorName);
        node.SetParent(page);
        node.AddComponent(new TextLabel
        {
            Font = ResourceLoader.LoadFont(ResourcePath.font),
            FontSize = RatioConstants.ScaledFontSize(IndicatorFontSize),
            Color = Color.White,
            Alignment = TextAlignment.MiddleCenter,
            HorizontalOverflow = HorizontalOverflow.Overflow,
            PointerTarget = false,
            Text = string.Create(CultureInfo.InvariantCulture, $"{number} / {pages}"),
        });
        node.AddComponent<SizeFitter>();
        node.LocalPosition = new Vector2(IndicatorCentreX * ScreenSize.Width, IndicatorCentreY * ScreenSize.Height);
    }
}
