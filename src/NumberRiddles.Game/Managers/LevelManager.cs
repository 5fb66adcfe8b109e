using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Managers;

/// <summary>The level-select screen's controller, and the level the game screen opens next.</summary>
public sealed partial class LevelManager : Component, IWheelHandler, IKeyHandler
{
    private List<ScreenObject> rendered = [];

    /// <summary>The 1-based number of the level the game screen opens next; 0 or less opens the first level.</summary>
    public static int RiddleToLoad { get; set; }

    /// <summary>Builds one page of 35 tiles per started block of saved levels; only the first page is shown.</summary>
    protected override void OnActivation()
    {
        var contexts = FileOperation.Instance.LoadRiddles();
        var riddles = contexts.ConvertAll(context => context.Riddle);
        var pages = RenderPages(riddles);
        rendered = pages;
        UiContainer.UpdateAllUi();
        WireArrows(pages);
        DressPages(pages, contexts);
        MarkFocusStart(pages, Math.Max(riddles.Count, 1));
    }

    /// <summary>The wheel turned toward the player shows the next page, away from the player the previous one.</summary>
    public void OnWheel(int steps) => TurnPage(steps < 0);

    /// <summary>Page Down shows the next page, Page Up the previous one.</summary>
    public void OnKeyDown(KeyPress press)
    {
        if (press.Key is Key.PageDown or Key.PageUp)
        {
            TurnPage(press.Key == Key.PageDown);
        }
    }

    // As the page's own arrow does, with its click: nothing past the first or the last page.
    private void TurnPage(bool forward)
    {
        var shown = rendered.FindIndex(node => node.Active && !node.IsRemoved && node.GetComponent<UiContainer>() is not null);
        if (shown < 0)
        {
            return;
        }

        var arrow = rendered[forward ? shown + 1 : shown - 1];
        if (!arrow.IsRemoved && !arrow.IsDestroying)
        {
            PointerRouting.PressAsClick(arrow);
        }
    }

    // The keyboard starts at the newest level reached; on a later page, at the arrow that leads toward it.
    private static void MarkFocusStart(List<ScreenObject> rendered, int newest)
    {
        var start = newest <= LevelSceneRenderer.LevelsOnPage
            ? rendered[1].GetComponentsInChildren<SetRiddleButton>().Find(tile => tile.Level == newest)?.Owner
            : rendered[2];
        start?.AddComponent<FocusStart>();
    }

    private static List<ScreenObject> RenderPages(List<Riddle> riddles)
    {
        var renderer = new LevelSceneRenderer();
        var rendered = new List<ScreenObject>();
        if (riddles.Count == 0)
        {
            rendered.AddRange(renderer.Render([], 0));
            return rendered;
        }

        for (var page = 0; ; page++)
        {
            var pageEnd = LevelSceneRenderer.LevelsOnPage * (page + 1);
            rendered.AddRange(renderer.Render(new ListPrefix<Riddle>(riddles, Math.Min(riddles.Count, pageEnd)), page));
            if (riddles.Count - pageEnd <= 0)
            {
                return rendered;
            }
        }
    }

    // The list holds left arrow, page and right arrow of each page in turn.
    private static void WireArrows(List<ScreenObject> rendered)
    {
        var lastPage = (rendered.Count / 3) - 1;
        for (var j = 0; j <= lastPage; j++)
        {
            var left = rendered[3 * j];
            var page = rendered[(3 * j) + 1];
            var right = rendered[(3 * j) + 2];
            if (j == 0)
            {
                left.Destroy();
            }
            else
            {
                Point(left, rendered[(3 * j) - 2], page);
                page.Active = false;
            }

            if (j == lastPage)
            {
                right.Destroy();
            }
            else
            {
                Point(right, rendered[(3 * j) + 4], page);
            }
        }
    }

    private static void Point(ScreenObject arrow, ScreenObject toShow, ScreenObject toHide)
    {
        var scroll = arrow.GetComponent<LevelScrollButton>()!;
        scroll.ToShwithOn = toShow;
        scroll.ToShwithOff = toHide;
    }
}
