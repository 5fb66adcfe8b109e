/*
 * Places plain buttons on an empty screen and checks where the focus service puts the focus.
 * FocusBoard supplies the buttons and windows and walks with Tab, while the tests call the static
 * FocusService directly for moves by direction, jumps to a button and the ring. The usual path is
 * to place buttons, step the host so the first focus settles, jump to a starting button, act, and
 * compare names. Y grows upwards on these screens, so a higher value is read earlier. Positions
 * are chosen so that a simpler rule, such as order of creation or plain distance, would give
 * another answer.
 */
using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Focus;

/// <summary>The focus service on bare screens: reading order, spatial moves, windows that trap it, objects that go away.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class FocusServiceTests : IDisposable
{
    private readonly FocusBoard board = new();

    public void Dispose() => board.Dispose();

    // A 3 × 3 grid, rows 200 px apart from the top down, columns 200 px apart; names are row and column.
    private void Grid()
    {
        // Row 0 lies at y 1400 and row 2 at 1000, column 0 at x 340 and column 2 at 740, so r1c1
        // is at (540, 1200).
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                board.Button($"r{row}c{column}", 340 + (200 * column), 1400 - (200 * row));
            }
        }
    }

    // The level grid's zigzag: two rows of five diamonds, each a line of three with two between them half a
    // row lower, and a page arrow level with the lower half of the second row, as on the level screen.
    private void Zigzag()
    {
        float[] xs = [329, 434, 540, 646, 751];
        for (var i = 0; i < 5; i++)
        {
            // The upper tiles of a row lie 105 above its lower ones, and the next row starts only
            // 106 below those: tile1 is at 1646, tile2 at 1541 and tile6 at 1435. The gap alone
            // therefore does not tell a new row from the zigzag within one.
            var y = i % 2 == 0 ? 1646f : 1541f;
            board.Button($"tile{i + 1}", xs[i], y, 200, 200);
            board.Button($"tile{i + 6}", xs[i], y - 211, 200, 200);
        }

        board.Button("arrow", 950, 1330, 100, 154);
    }

    [Fact]
    public void Tab_reads_lines_top_down_and_left_to_right_and_wraps_both_ways()
    {
        // Created first but placed at the right end of the bottom line, so an order by creation
        // would visit it too early.
        board.Button("late", 840, 1000);
        Grid();
        board.Host.Step();

        Assert.Equal("r0c0", board.FocusedName);
        // Ten buttons need ten presses to come round to the start. Going backwards from there, the
        // first press wraps to the end.
        Assert.Equal(["r0c1", "r0c2", "r1c0", "r1c1", "r1c2", "r2c0", "r2c1", "r2c2", "late", "r0c0"], board.Tab(10));
        Assert.Equal(["late", "r2c2"], board.Tab(2, backwards: true));
    }

    [Fact]
    public void A_zigzag_row_reads_as_one_line_in_number_order()
    {
        Zigzag();
        board.Host.Step();

        // The arrow comes after tile10 although its centre is lower, at 1330 against 1435, because
        // both belong to the same line.
        Assert.Equal(["tile2", "tile3", "tile4", "tile5", "tile6", "tile7", "tile8", "tile9", "tile10", "arrow", "tile1"], board.Tab(11));
    }

    [Theory]
    [InlineData("r1c1", FocusDirection.Up, "r0c1")]
    [InlineData("r1c1", FocusDirection.Down, "r2c1")]
    [InlineData("r1c1", FocusDirection.Left, "r1c0")]
    [InlineData("r1c1", FocusDirection.Right, "r1c2")]
    [InlineData("r0c0", FocusDirection.Up, "r0c0")]
    [InlineData("r0c0", FocusDirection.Left, "r0c0")]
    [InlineData("r2c2", FocusDirection.Right, "r2c2")]
    [InlineData("r2c2", FocusDirection.Down, "r2c2")]
    [InlineData("r0c2", FocusDirection.Down, "r1c2")]
    public void Arrows_move_to_the_neighbour_on_a_grid_and_stop_at_its_edges(string from, FocusDirection direction, string expected)
    {
        Grid();
        board.Host.Step();
        Assert.True(FocusService.MoveTo(ScreenObject.Find(from)!));

        var moved = FocusService.Move(direction);

        Assert.Equal(expected, board.FocusedName);
        // At an edge the start and the expected button are the same, and Move must then report
        // false as well as leave the focus alone.
        Assert.Equal(from != expected, moved);
    }

    [Theory]
    [InlineData("tile1", FocusDirection.Right, "tile2")]
    [InlineData("tile2", FocusDirection.Right, "tile3")]
    [InlineData("tile3", FocusDirection.Left, "tile2")]
    [InlineData("tile1", FocusDirection.Down, "tile6")]
    [InlineData("tile2", FocusDirection.Down, "tile7")]
    [InlineData("tile7", FocusDirection.Up, "tile2")]
    [InlineData("tile5", FocusDirection.Right, "arrow")]
    [InlineData("tile10", FocusDirection.Right, "arrow")]
    [InlineData("arrow", FocusDirection.Left, "tile10")]
    public void On_the_zigzag_sideways_follows_the_numbers_and_up_and_down_keep_the_column(string from, FocusDirection direction, string expected)
    {
        Zigzag();
        board.Host.Step();
        FocusService.MoveTo(ScreenObject.Find(from)!);

        // Down from tile1 must reach tile6 in the same column, although tile2 is nearer. Left from
        // the arrow must reach tile10, although tile9 is the one exactly level with it.
        FocusService.Move(direction);

        Assert.Equal(expected, board.FocusedName);
    }

    [Fact]
    public void A_straight_neighbour_beats_a_nearer_one_off_to_the_side()
    {
        board.Button("start", 540, 1000);
        // About 219 away from the start, 160 across and 150 up, while the button straight above is
        // 300 away; plain distance would choose this one.
        board.Button("aside", 700, 1150);
        board.Button("above", 540, 1300);
        board.Host.Step();
        FocusService.MoveTo(ScreenObject.Find("start")!);

        FocusService.Move(FocusDirection.Up);

        Assert.Equal("above", board.FocusedName);
    }

    [Fact]
    public void A_window_keeps_the_focus_inside_and_gives_it_back_where_it_was_when_it_closes()
    {
        Grid();
        board.Host.Step();
        FocusService.MoveTo(ScreenObject.Find("r1c2")!);

        var window = board.Window("window");
        board.Button("close", 800, 1200, parent: window);
        // Lies below the close button, so reading order would start at close; the FocusStart mark
        // is what brings the focus here.
        board.Button("play", 540, 800, parent: window).AddComponent<FocusStart>();
        board.Host.Step();

        Assert.Equal("play", board.FocusedName);
        Assert.Equal(["close", "play", "close"], board.Tab(3));
        // While the window is open, a direct jump to a button behind it is refused too.
        Assert.False(FocusService.MoveTo(ScreenObject.Find("r0c0")!));
        foreach (var direction in Enum.GetValues<FocusDirection>())
        {
            // The moves follow one another without a reset, so the focus has to stay inside from
            // wherever the last one left it.
            FocusService.Move(direction);
            Assert.Equal(window, FocusService.Focused!.Parent);
        }

        window.Destroy();
        board.Host.Step();

        Assert.Equal("r1c2", board.FocusedName);
    }

    [Fact]
    public void The_newest_of_two_windows_has_the_focus_and_each_close_returns_one_level()
    {
        // Higher than both windows' buttons, so reading order across the whole screen would choose
        // it; it gets the focus only when no window is left.
        board.Button("menu", 540, 1600);
        var first = board.Window("first");
        board.Button("firstButton", 540, 1000, parent: first);
        board.Host.Step();
        Assert.Equal("firstButton", board.FocusedName);

        var second = board.Window("second");
        board.Button("secondButton", 540, 900, parent: second);
        board.Host.Step();
        Assert.Equal("secondButton", board.FocusedName);

        // Closed newest first, so each close hands the focus to the layer directly beneath.
        second.Destroy();
        board.Host.Step();
        Assert.Equal("firstButton", board.FocusedName);

        first.Destroy();
        board.Host.Step();
        Assert.Equal("menu", board.FocusedName);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("disabled")]
    [InlineData("handler off")]
    public void Hidden_destroyed_and_disabled_buttons_are_skipped(string how)
    {
        board.Button("a", 540, 1500);
        var middle = board.Button("b", 540, 1300);
        board.Button("c", 540, 1100);
        // Four ways for a button to stop taking clicks: its object is hidden, destroyed or made
        // inert by a second component, or just its click handler is switched off.
        switch (how)
        {
            case "hidden": middle.Active = false; break;
            case "destroyed": middle.Destroy(); break;
            case "disabled": middle.AddComponent<FocusBoard.Inert>(); break;
            default: middle.GetComponent<FocusBoard.Clickable>()!.Enabled = false; break;
        }

        // No step has run since the buttons were placed, so the focus must be found when it is
        // asked for.
        Assert.Equal("a", board.FocusedName);
        Assert.Equal(["c", "a"], board.Tab(2));
        // Tab has wrapped back to the top button, so moving down has to pass over the gap in the
        // middle.
        FocusService.Move(FocusDirection.Down);
        Assert.Equal("c", board.FocusedName);
        Assert.False(FocusService.MoveTo(middle));
    }

    [Fact]
    public void When_the_focused_button_goes_away_the_nearest_one_where_it_was_takes_the_focus()
    {
        var page = new ScreenObject("page") { Size = new Vector2(1080, 1920) };
        board.Button("far", 200, 1600, parent: page);
        var arrow = board.Button("nextArrow", 950, 960, parent: page);
        // Starts hidden, so its buttons cannot take the focus before the pages are swapped.
        var next = new ScreenObject("nextPage") { Size = new Vector2(1080, 1920), Active = false };
        board.Button("nextFar", 200, 1600, parent: next);
        board.Button("nextArrowAgain", 950, 960, parent: next);
        board.Host.Step();
        FocusService.MoveTo(arrow);

        // The focused arrow goes with its page. The other page's first button in reading order is
        // nextFar, so landing on nextArrowAgain shows that the old position decides.
        page.Active = false;
        next.Active = true;

        Assert.Equal("nextArrowAgain", board.FocusedName);
    }

    [Fact]
    public void A_new_screen_starts_at_its_marked_button_or_else_at_the_first_in_reading_order()
    {
        ScreenManager.Register("marked", _ =>
        {
            board.Button("top", 540, 1600);
            // Lower than the other button, so only the mark can make it the start.
            board.Button("marked", 540, 1000).AddComponent<FocusStart>();
        });
        ScreenManager.Register("plain", _ =>
        {
            // Created before the upper one, so order of creation would give the wrong start.
            board.Button("lower", 540, 1000);
            board.Button("upper", 540, 1600);
        });

        board.Host.LoadScreen("marked");
        Assert.Equal("marked", board.FocusedName);
        FocusService.Move(FocusDirection.Up);

        board.Host.LoadScreen("plain");
        Assert.Equal("upper", board.FocusedName);
    }

    [Fact]
    public void The_ring_is_drawn_only_while_shown_just_outside_the_focused_button()
    {
        var button = board.Button("button", 540, 960, 400, 120);
        board.Host.Step();

        // The button already has the focus here; the ring still needs ShowRing.
        Assert.Empty(RingFills(board.Host.Draw()));

        FocusService.ShowRing();
        var ring = RingFills(board.Host.Draw());

        // The button's corners are rounded by a quarter of its height, so only its cross must stay clear.
        var bounds = button.ScreenBounds;
        var radius = bounds.Height / 4f;
        // The button spans 340 to 740 by 900 to 1020 and the radius is 120 / 4 = 30. This bar
        // covers the full width from 930 to 990, the upright one the full height from 370 to 710,
        // and the four corner squares stay free for the ring.
        var across = new ScreenRect(bounds.Left, bounds.Bottom + radius, bounds.Width, bounds.Height - (2 * radius));
        var upright = new ScreenRect(bounds.Left + radius, bounds.Bottom, bounds.Width - (2 * radius), bounds.Height);
        // Needed first, because the checks on all fills below would pass on an empty list.
        Assert.NotEmpty(ring);
        Assert.All(ring, fill => Assert.False(Overlaps(fill.Bounds, across) || Overlaps(fill.Bounds, upright), $"A ring fill at {fill.Bounds} covers the button {bounds}."));
        var outer = new ScreenRect(bounds.Left - 8, bounds.Bottom - 8, bounds.Width + 16, bounds.Height + 16);
        Assert.All(ring, fill => Assert.True(outer.Contains(fill.Bounds, tolerance: 1f), $"A ring fill at {fill.Bounds} lies beyond {outer}."));
        // At least one white part must lie wholly above the button, so the ring is seen outside
        // it.
        Assert.Contains(ring, fill => fill.Color == Color.White && fill.Bounds.Bottom > bounds.Top);

        // A pulse or a pressed look scales the button; the ring stays where it was.
        button.Scale = new Vector2(1.5f, 1.5f);
        Assert.Equal(ring.Select(fill => fill.Bounds), RingFills(board.Host.Draw()).Select(fill => fill.Bounds));

        FocusService.HideRing();
        Assert.Empty(RingFills(board.Host.Draw()));
    }

    /// <summary>
    /// The ring belongs to no screen object, so its fills are the ones without a node; what the
    /// objects draw themselves is left out.
    /// </summary>
    private static List<DrawCall> RingFills(DrawingRecorder drawn) => drawn.Calls.Where(call => call.Kind == DrawKind.Fill && call.Node is null).ToList();

    /// <summary>
    /// Edges that touch, or overlap by up to half a pixel, do not count: a fill starting at 739.6
    /// beside a bar ending at 740 is still clear of it.
    /// </summary>
    private static bool Overlaps(ScreenRect a, ScreenRect b) =>
        a.Left < b.Right - 0.5f && b.Left < a.Right - 0.5f && a.Bottom < b.Top - 0.5f && b.Bottom < a.Top - 0.5f;
}
