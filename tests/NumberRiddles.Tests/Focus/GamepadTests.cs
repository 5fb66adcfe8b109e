/*
 * Feeds hand-made gamepad states to a GamepadMapper and checks the focus, the screen and the
 * answer field afterwards. Tap, Hold and Stick build the states and pass them to Read, which
 * updates the mapper and then steps the host. The mapper remembers what was down at the previous
 * reading, so the order of readings within a test matters. xUnit builds a new instance for each
 * case, which gives it a fresh game and mapper. The shared collection keeps these tests from
 * running beside others that use the same static services.
 */
using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Focus;

/// <summary>Gamepad readings through the engine's mapper: what each button does, the stick, held directions and unplugging.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class GamepadTests : IDisposable
{
    /// <summary>
    /// Seconds reported to the mapper with each reading; the repeat and stick tests count on it, so
    /// another value would change how many repeats fall due.
    /// </summary>
    private const float Reading = 0.25f;
    private readonly GameFixture game = new();
    private readonly GamepadMapper pad = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row ends in a key that opens a screen. Start plays even when Down has moved the focus
    /// to the levels button, while A follows the focus.
    /// </summary>
    public static TheoryData<GamepadButtons[], string> MenuPresses => new()
    {
        { [GamepadButtons.A], GlobalConstants.GameScene },
        { [GamepadButtons.Start], GlobalConstants.GameScene },
        { [GamepadButtons.Down, GamepadButtons.A], GlobalConstants.LevelsScene },
        { [GamepadButtons.Down, GamepadButtons.Down, GamepadButtons.Up, GamepadButtons.A], GlobalConstants.LevelsScene },
        { [GamepadButtons.Down, GamepadButtons.Start], GlobalConstants.GameScene },
    };

    [Theory]
    [MemberData(nameof(MenuPresses))]
    public void On_the_main_menu_the_d_pad_moves_a_presses_and_start_plays(GamepadButtons[] presses, string screen)
    {
        game.OpenMenu();

        foreach (var button in presses)
        {
            // Tap lets go before the next press, so two Downs in a row are two presses and not one
            // held direction.
            Tap(button);
        }

        Assert.Equal(screen, ScreenManager.ActiveName);
    }

    [Theory]
    [InlineData(GlobalConstants.LevelsScene, GlobalConstants.MainMenuScene)]
    [InlineData(GlobalConstants.GameScene, GlobalConstants.MainMenuScene)]
    public void B_is_the_back_key(string from, string to)
    {
        game.Host.LoadScreen(from);

        Tap(GamepadButtons.B);

        Assert.Equal(to, ScreenManager.ActiveName);
    }

    [Fact]
    public void B_on_the_main_menu_quits_as_escape_does()
    {
        game.OpenMenu();

        Tap(GamepadButtons.B);

        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void On_the_game_screen_a_types_the_focused_key_x_deletes_and_y_submits_the_focus_staying_put()
    {
        game.Play();
        var answer = game.Answer;
        // Up from the starting focus lands on the digit 0 key, so the two A presses type "00".
        Tap(GamepadButtons.Up);
        Tap(GamepadButtons.A);
        Tap(GamepadButtons.A);
        Assert.Equal("00", game.FieldText);

        // One X for each typed zero empties the field, and the focus stays on the digit 0 key.
        Tap(GamepadButtons.X);
        Tap(GamepadButtons.X);
        Assert.Equal((string.Empty, GameLayout.DigitInputName(0)), (game.FieldText, FocusService.Focused?.Name));
        game.Type(answer);
        Tap(GamepadButtons.Y);

        Assert.Equal(("Level 2", GameLayout.DigitInputName(0)), (game.LevelLabel, FocusService.Focused?.Name));
    }

    [Fact]
    public void Y_presses_the_undo_key_of_the_reset_notice_where_the_focus_is_left_alone()
    {
        // Two saved levels give the reset something to erase: the list is empty after the click
        // and holds two again after the undo.
        for (var index = 0; index < 2; index++)
        {
            RiddleOrderManager.GetRiddleContext(index);
        }

        game.OpenMenu();
        game.Host.Click(MainMenuLayout.ClearProgressButtonName);
        Assert.Empty(FileOperation.Instance.LoadRiddles());

        Tap(GamepadButtons.Y);

        Assert.Equal(2, FileOperation.Instance.LoadRiddles().Count);
        // The focus is still on play, so Y reached the undo key without going through it.
        Assert.Equal(MainMenuLayout.PlayButtonName, FocusService.Focused?.Name);
    }

    [Fact]
    public void A_held_direction_repeats_after_a_delay_and_letting_go_stops_it()
    {
        game.OpenMenu();

        // Pressed at 0 s; held through 0.25 s; repeats due at 0.4 s and every 0.12 s after, one per reading.
        Hold(GamepadButtons.Down, readings: 2);
        Assert.Equal(MainMenuLayout.LevelButtonName, FocusService.Focused?.Name);
        // These readings fall at 0.5 s and 0.75 s. The first passes 0.4 s and the second 0.52 s,
        // so each moves one button: from levels (1) to daily (2) to sound (3).
        Hold(GamepadButtons.Down, readings: 2);
        Assert.Equal(MenuButton(3), FocusService.Focused?.Name);
        // Four empty readings cover a full second, long enough for several repeats if the
        // direction still counted as held.
        Hold(GamepadButtons.None, readings: 4);
        Assert.Equal(MenuButton(3), FocusService.Focused?.Name);
    }

    [Fact]
    public void The_stick_counts_past_half_way_and_lets_go_below_a_third()
    {
        game.OpenMenu();

        // 0.45 downwards is short of half way, so the focus stays on play.
        Stick(new Vector2(0.1f, -0.45f));
        Assert.Equal(MainMenuLayout.PlayButtonName, FocusService.Focused?.Name);
        Stick(new Vector2(0.1f, -0.6f));
        // After the press at 0.6, 0.4 lies between a third and a half and keeps the direction
        // held. Only 0.25 s have passed, so no repeat is due and the focus has moved just once.
        Stick(new Vector2(0.1f, -0.4f));
        Assert.Equal(MainMenuLayout.LevelButtonName, FocusService.Focused?.Name);
        // 0.3 is below a third and lets go, which makes the following 0.9 a new press.
        Stick(new Vector2(0f, -0.3f));
        Stick(new Vector2(0.2f, -0.9f));
        Assert.Equal(MenuButton(2), FocusService.Focused?.Name);
        Stick(Vector2.Zero);
        // Positive y is up: the focus goes back from the daily button to levels.
        Stick(new Vector2(-0.2f, 0.7f));
        Assert.Equal(MainMenuLayout.LevelButtonName, FocusService.Focused?.Name);
    }

    [Fact]
    public void Unplugging_lets_go_without_a_press_and_a_pad_plugged_in_works_at_once()
    {
        game.OpenMenu();
        Read(new GamepadState(true, GamepadButtons.Down));
        // The default state has its connected flag false, so the held Down ends here; a second
        // such reading must not move the focus either.
        Read(default);
        Read(default);
        Assert.Equal(MainMenuLayout.LevelButtonName, FocusService.Focused?.Name);

        Read(new GamepadState(true, GamepadButtons.None));
        Read(new GamepadState(true, GamepadButtons.A));

        Assert.Equal(GlobalConstants.LevelsScene, ScreenManager.ActiveName);
    }

    [Fact]
    public void A_gamepad_button_shows_the_ring()
    {
        game.OpenMenu();
        Assert.False(FocusService.RingShown);

        // With nothing to submit or undo on the menu, Y has no effect but the ring, hence no
        // sound.
        Tap(GamepadButtons.Y);

        Assert.True(FocusService.RingShown);
        Assert.Empty(game.Host.Sounds.Played);
    }

    // The main menu's left column from the top: play, levels, the daily riddle, sound.
    private static string MenuButton(int index) =>
        new[] { MainMenuLayout.PlayButtonName, MainMenuLayout.LevelButtonName, MainMenuLayout.DailyButtonName, SoundButton.ObjectName }[index];

    /// <summary>
    /// Gives one reading with the button down and one with it up, then one more step so that a
    /// screen change has settled before the caller looks.
    /// </summary>
    private void Tap(GamepadButtons button)
    {
        Read(new GamepadState(true, button));
        Read(new GamepadState(true, GamepadButtons.None));
        game.Host.Step();
    }

    /// <summary>
    /// Does not let go at the end, so a following Hold of the same button continues the same press
    /// and its repeat timing.
    /// </summary>
    private void Hold(GamepadButtons buttons, int readings)
    {
        for (var i = 0; i < readings; i++)
        {
            Read(new GamepadState(true, buttons));
        }
    }

    private void Stick(Vector2 position) => Read(new GamepadState(true, GamepadButtons.None, position));

    /// <summary>
    /// The mapper goes first so that the step already works on the input it produced.
    /// </summary>
    private void Read(GamepadState state)
    {
        pad.Update(state, Reading);
        game.Host.Step();
    }
}
