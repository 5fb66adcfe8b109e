/*
 * Drives whole screens by key presses and checks where the focus lands, which screen opens and
 * what the progress holds. Each test builds its own GameFixture, or a HelpGame where a video is
 * needed, and disposes it at the end. The focus, screen and advertising services are static, so
 * these tests share a collection and do not run side by side. Most tests press keys through the
 * host, step it when a change needs a frame, and then read the static services. Save, Tile and
 * RingFills prepare progress or find what to compare.
 */
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Help;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Focus;

/// <summary>The whole game played from the keyboard: the menu, the level grid and its pages, the pad, the help windows.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class KeyboardFocusTests
{
    /// <summary>
    /// Up on play, the top button, stays there. Right from levels reaches practice, and Right from
    /// the daily riddle reaches statistics.
    /// </summary>
    public static TheoryData<Key[], string> MenuKeys => new()
    {
        { [Key.Enter], GlobalConstants.GameScene },
        { [Key.Space], GlobalConstants.GameScene },
        { [Key.Up, Key.Enter], GlobalConstants.GameScene },
        { [Key.Down, Key.Right, Key.Enter], PracticeScreens.Practice },
        { [Key.Down, Key.Down, Key.Enter], PracticeScreens.Daily },
        { [Key.Down, Key.Down, Key.Right, Key.Enter], PracticeScreens.Statistics },
        { [Key.Down, Key.Enter], GlobalConstants.LevelsScene },
        { [Key.Tab, Key.Enter], GlobalConstants.LevelsScene },
        { [Key.Down, Key.Down, Key.Up, Key.Enter], GlobalConstants.LevelsScene },
    };

    [Theory]
    [MemberData(nameof(MenuKeys))]
    public void The_main_menu_is_played_with_arrows_tab_and_enter(Key[] keys, string screen)
    {
        using var game = new GameFixture();
        game.OpenMenu();

        foreach (var key in keys)
        {
            game.Host.PressKey(key);
        }

        // The keys move the focus without a step between them; this one step lets the requested
        // screen become active.
        game.Host.Step();
        Assert.Equal(screen, ScreenManager.ActiveName);
    }

    [Fact]
    public void Shift_tab_from_play_goes_round_to_exit_and_enter_quits()
    {
        using var game = new GameFixture();
        game.OpenMenu();

        // Clear progress, set apart at the foot, is last in reading order; exit is just before it.
        game.Host.PressKeys(new KeyPress(Key.Tab, Shift: true));
        // Play is first in the order, so going backwards from it wraps to the last button.
        Assert.Equal(MainMenuLayout.ClearProgressButtonName, FocusService.Focused?.Name);
        game.Host.PressKeys(new KeyPress(Key.Tab, Shift: true));
        Assert.Equal(MainMenuLayout.BackButtonName, FocusService.Focused?.Name);
        game.Host.PressKey(Key.Enter);

        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void Enter_presses_the_focused_button_exactly_as_a_click()
    {
        using var game = new GameFixture();
        (List<string> Heard, List<string> Sounds, string Screen) Press(Action press)
        {
            // The menu is opened anew for each run, so the click and the keys start from the same
            // focus and a newly attached recorder.
            game.OpenMenu();
            var look = game.Host.Get(MainMenuLayout.LevelButtonName).AddComponent<PressRecorder>();
            game.Host.Step();
            // Clearing after the step leaves only the sounds of the press itself in the list.
            game.Host.Sounds.Clear();
            press();
            game.Host.Step();
            return (look.Heard, game.Host.Sounds.Played.ToList(), ScreenManager.ActiveName);
        }

        var byClick = Press(() => game.Host.Click(MainMenuLayout.LevelButtonName));
        var byKeys = Press(() => game.Host.PressKeys(Key.Down, Key.Enter));

        // The click run is held to known values first; comparing the two runs alone would also
        // pass if both had recorded nothing.
        Assert.Equal(["press", "release"], byClick.Heard);
        Assert.Equal(["Audio/Click"], byClick.Sounds);
        Assert.Equal(byClick.Heard, byKeys.Heard);
        Assert.Equal(byClick.Sounds, byKeys.Sounds);
        Assert.Equal((GlobalConstants.LevelsScene, GlobalConstants.LevelsScene), (byClick.Screen, byKeys.Screen));
    }

    [Fact]
    public void The_undo_notice_does_not_take_the_focus_and_its_key_is_reached_below_exit()
    {
        using var game = new GameFixture();
        Save(3);
        game.OpenMenu();

        // Four Downs lead down the left column, Right crosses to clear progress, and Enter presses
        // it.
        game.Host.PressKeys(Key.Down, Key.Down, Key.Down, Key.Down, Key.Right, Key.Enter);
        game.Host.RunFor(0.3f);
        // The three saved levels are gone, yet the focus is still on the button that was pressed,
        // although the notice has appeared.
        Assert.Equal((0, MainMenuLayout.ClearProgressButtonName), (FileOperation.Instance.LoadRiddles().Count, FocusService.Focused?.Name));

        game.Host.PressKeys(Key.Down, Key.Down);
        Assert.Equal(UndoResetButton.ObjectName, FocusService.Focused?.Name);

        // The notice does not leave while its undo key has the focus.
        game.Host.RunFor(ResetNotice.ShownSeconds + 2f);
        Assert.True(game.Host.Get(UndoResetButton.ObjectName).ActiveInTree);
        game.Host.PressKey(Key.Enter);

        Assert.Equal(3, FileOperation.Instance.LoadRiddles().Count);
    }

    [Fact]
    public void Past_the_page_edge_the_arrow_turns_to_the_next_page_where_a_level_opens_by_keys()
    {
        using var game = new GameFixture();
        // Forty levels spread over more than one page, so there is a page to turn to.
        Save(40);
        game.Host.LoadScreen(GlobalConstants.LevelsScene);
        game.Host.Step();
        // Level 5 sits at the right edge of its row, from where the next Right finds the page
        // arrow.
        FocusService.MoveTo(Tile(5));

        game.Host.PressKey(Key.Right);
        Assert.NotNull(FocusService.Focused!.GetComponent<LevelScrollButton>());
        game.Host.PressKey(Key.Enter);
        // The tile of level 5 still exists but is hidden, which shows that the page turned.
        Assert.False(Tile(5).ActiveInTree);

        // The arrow's page went, and with it the focus: it lands on the newest open level of the new page, 40, not on
        // the empty tile beside the arrow's place.
        Assert.Equal(40, FocusService.Focused!.GetComponent<SetRiddleButton>()!.Level);
        game.Host.PressKey(Key.Enter);
        game.Host.Step();

        Assert.Equal((GlobalConstants.GameScene, 40), (ScreenManager.ActiveName, LevelManager.RiddleToLoad));
    }

    [Fact]
    public void An_empty_tile_takes_the_focus_and_enter_on_it_does_nothing()
    {
        using var game = new GameFixture();
        game.Host.LoadScreen(GlobalConstants.LevelsScene);
        game.Host.Step();
        game.Host.Sounds.Clear();

        // Without saved progress the tile to the right of the first focus holds no level.
        game.Host.PressKeys(Key.Right, Key.Enter);
        game.Host.Step();

        Assert.Equal(GlobalConstants.InactiveLevel, FocusService.Focused!.GetComponent<SetRiddleButton>()!.Level);
        Assert.Equal(GlobalConstants.LevelsScene, ScreenManager.ActiveName);
        // The silence shows that Enter did not count as a click on the empty tile.
        Assert.Empty(game.Host.Sounds.Played);
    }

    [Fact]
    public void Digits_go_to_the_answer_field_whatever_has_the_focus_and_the_enter_after_them_submits()
    {
        using var game = new GameFixture();
        game.Play();
        // Three Ups take the focus off the pad to the level button, so digits that followed the
        // focus would not reach the field.
        game.Host.PressKeys(Key.Up, Key.Up, Key.Up);
        Assert.Equal(GameLayout.LevelButtonName, FocusService.Focused?.Name);

        // Maps each symbol of the answer to its key: '-' to Minus, and '7' to Digit0 + 7. This
        // needs the digit keys to be consecutive in the Key enum.
        game.Host.PressKeys([.. game.Answer.Select(symbol => symbol == '-' ? Key.Minus : Key.Digit0 + (symbol - '0'))]);
        // Typing has moved the focus to the submit key; otherwise the Enter below would press the
        // level button.
        Assert.Equal(SubmitAnswer.ObjectName, FocusService.Focused?.Name);
        game.Host.PressKey(Key.Enter);

        Assert.Equal("Level 2", game.LevelLabel);
    }

    [Fact]
    public void Enter_on_a_focused_pad_key_types_it()
    {
        using var game = new GameFixture();
        game.Play();

        // Up reaches 0, Left goes from 0 to 9, and Up from 9 to 4; an Enter on each gives "094".
        game.Host.PressKeys(Key.Up, Key.Enter, Key.Left, Key.Enter, Key.Up, Key.Enter);

        Assert.Equal(("094", GameLayout.DigitInputName(4)), (game.FieldText, FocusService.Focused?.Name));
    }

    [Fact]
    public void The_hint_is_opened_read_and_closed_by_keys_and_the_focus_returns_to_help()
    {
        using var help = new HelpGame();
        help.Open(1);

        // The help button lies to the left of the starting focus.
        help.Game.Host.PressKeys(Key.Left, Key.Enter);
        Assert.Equal((1, AdsWindowLayout.PlayButtonName), (help.OpenWindows, FocusService.Focused?.Name));
        help.Game.Host.PressKey(Key.Enter);
        // Runs 0.1 s past the end of the video, so the reward has been given and the hint window
        // is open.
        help.Game.Host.RunFor(HelpGame.VideoSeconds + 0.1f);

        Assert.Equal(("Help", true), (help.Title, help.Context.HasHelp));
        Assert.Equal("CloseButton", FocusService.Focused?.Name);
        help.Game.Host.PressKey(Key.Enter);
        help.Game.Host.Step();

        // Closing the window hands the focus back to the button that opened it.
        Assert.Equal((0, HelpButton.ObjectName), (help.OpenWindows, FocusService.Focused?.Name));
    }

    [Fact]
    public void While_a_video_plays_the_focus_hears_nothing_its_ring_stays_under_the_video_and_b_skips_it()
    {
        using var help = new HelpGame();
        help.Open(1);
        // The first Enter opens the window with its play button focused; the second starts the
        // video.
        help.Game.Host.PressKeys(Key.Left, Key.Enter, Key.Enter);
        Assert.True(Advertising.IsShowing);

        var pad = new GamepadMapper();
        // Each None lets the button go, so A and Up both arrive as complete presses.
        foreach (var button in new[] { GamepadButtons.A, GamepadButtons.None, GamepadButtons.Up, GamepadButtons.None })
        {
            pad.Update(new GamepadState(true, button), 0.1f);
            help.Game.Host.Step();
        }

        // The arrows and Tab reach the video's own skip key (Enter would press it), not the game beneath.
        help.Game.Host.PressKeys(Key.Right, Key.Tab);
        Assert.True(Advertising.IsShowing);
        var drawn = help.Game.Host.Draw().Calls;
        // Finds the last white fill that belongs to no node, which is how the ring is drawn; the
        // video is found by its last text without a node.
        var ring = drawn.ToList().FindLastIndex(call => call.Node is null && call.Color == Color.White && call.Kind == DrawKind.Fill);
        var video = drawn.ToList().FindLastIndex(call => call.Node is null && call.Kind == DrawKind.Text);
        // FindLastIndex gives -1 when nothing matches, so the lower bound proves the ring was
        // drawn, and the upper one that it came before the video's text.
        Assert.InRange(ring, 0, video);
        Assert.Equal(AdsWindowLayout.PlayButtonName, FocusService.Focused?.Name);

        pad.Update(new GamepadState(true, GamepadButtons.B), 0.1f);
        help.Game.Host.Step();

        Assert.False(Advertising.IsShowing);
        Assert.Equal((false, 1, GlobalConstants.GameScene), (help.Context.HasHelp, help.OpenWindows, ScreenManager.ActiveName));
    }

    [Fact]
    public void A_key_shows_the_ring_and_the_mouse_hides_it_each_asking_for_a_frame()
    {
        using var game = new GameFixture();
        game.OpenMenu();
        game.Host.Draw();
        Assert.Empty(RingFills(game.Host.Draw()));

        game.Host.PressKey(Key.Down);
        Assert.True(Redraw.IsPending);
        var ring = RingFills(game.Host.Draw());
        Assert.NotEmpty(ring);
        Assert.All(ring, fill => Assert.True(Near(game.Host.Get(MainMenuLayout.LevelButtonName).ScreenBounds, fill.Bounds)));

        // The frame has been drawn and nothing has changed since, so this step must not ask for
        // another.
        game.Host.Step();
        Assert.False(Redraw.IsPending);
        RawInput.PointerMoved(new System.Numerics.Vector2(10f, 10f));
        game.Host.Step();
        Assert.True(Redraw.IsPending);
        Assert.Empty(RingFills(game.Host.Draw()));

        // The same position again is no movement, so the hidden ring needs no new frame.
        RawInput.PointerMoved(new System.Numerics.Vector2(10f, 10f));
        game.Host.Step();
        Assert.False(Redraw.IsPending);
        // A digit brings the ring back just as an arrow does, and a click hides it as a mouse
        // movement does.
        game.Host.PressKey(Key.Digit1);
        Assert.NotEmpty(RingFills(game.Host.Draw()));
        game.Host.Click(new System.Numerics.Vector2(10, 10));
        Assert.Empty(RingFills(game.Host.Draw()));
    }

    /// <summary>
    /// Picks the ring's strokes out of a frame: white fills that belong to no node. White fills
    /// drawn for a screen object are left out.
    /// </summary>
    internal static List<DrawCall> RingFills(DrawingRecorder drawn) => drawn.Calls.Where(call => call.Kind == DrawKind.Fill && call.Node is null && call.Color == Color.White).ToList();

    /// <summary>
    /// Allows the ring to reach 10 units outside the button on each side: with a left edge at 100,
    /// a fill may start at 90 but not at 89. Top is the larger y.
    /// </summary>
    private static bool Near(ScreenRect button, ScreenRect fill) =>
        fill.Left >= button.Left - 10 && fill.Right <= button.Right + 10 && fill.Bottom >= button.Bottom - 10 && fill.Top <= button.Top + 10;

    /// <summary>
    /// Asking for a context creates and saves it, and the index starts at 0, so Save(40) makes
    /// levels 1 to 40.
    /// </summary>
    private static void Save(int levels)
    {
        for (var index = 0; index < levels; index++)
        {
            RiddleOrderManager.GetRiddleContext(index);
        }
    }

    /// <summary>
    /// Looks among hidden tiles too, so a tile on another page is found. Single throws if no tile
    /// or more than one holds the level.
    /// </summary>
    private static ScreenObject Tile(int level) =>
        ScreenObject.FindComponents<SetRiddleButton>(includeHidden: true).Single(tile => tile.Level == level).Owner;
}
