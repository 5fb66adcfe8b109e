/*
 * Checks which object has the focus once a screen or window has opened, and where it goes when the
 * window closes. The tests load a screen through GameFixture or HelpGame, then read the static
 * FocusService, so levels must be created before the grid is loaded.
 */
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Help;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Focus;

/// <summary>Where the focus starts on each screen and window of the game, and where it returns.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class ScreenFocusTests
{
    /// <summary>
    /// The first page ends at level 35. With 36 saved the newest level is on the next page, so the
    /// row expects no tile but the arrow; with none saved the start is level 1.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(3, "3")]
    [InlineData(35, "35")]
    [InlineData(36, null)]
    public void The_level_grid_starts_at_the_newest_level_or_at_the_arrow_toward_it(int saved, string? tile)
    {
        using var game = new GameFixture();
        for (var index = 0; index < saved; index++)
        {
            RiddleOrderManager.GetRiddleContext(index);
        }

        game.Host.LoadScreen(GlobalConstants.LevelsScene);
        game.Host.Step();

        var focused = FocusService.Focused!;
        if (tile is null)
        {
            Assert.NotNull(focused.GetComponent<LevelScrollButton>());
        }
        else
        {
            Assert.Equal(int.Parse(tile, System.Globalization.CultureInfo.InvariantCulture), focused.GetComponent<SetRiddleButton>()!.Level);
        }
    }

    [Fact]
    public void The_main_menu_starts_at_play_and_the_game_screen_at_ok()
    {
        using var game = new GameFixture();
        game.OpenMenu();
        Assert.Equal(MainMenuLayout.PlayButtonName, FocusService.Focused?.Name);

        game.Play();
        Assert.Equal(SubmitAnswer.ObjectName, FocusService.Focused?.Name);
    }

    [Theory]
    [InlineData(AdvertisingMode.Available, AdsWindowLayout.PlayButtonName)]
    [InlineData(AdvertisingMode.Unavailable, "CloseButton")]
    public void The_ads_window_takes_the_focus_to_its_play_button_skipping_it_without_videos_and_gives_it_back(AdvertisingMode mode, string start)
    {
        using var help = new HelpGame(PlatformIdentity.Android, mode);
        help.Open(1);
        // Gives the focus a known place to return to when the window closes.
        FocusService.MoveTo(help.HelpButtonObject);

        help.Help();

        Assert.Equal(start, FocusService.Focused?.Name);
        // The delete key lies behind the window, so the move must be refused.
        Assert.False(FocusService.MoveTo(ScreenObject.FindComponents<DeleteInput>(includeHidden: true).Single().Owner));
        // Two moves return to the start in both modes: play, close, play with videos, or close
        // each time when the play button is skipped.
        FocusService.Next();
        FocusService.Next();
        Assert.Equal(start, FocusService.Focused?.Name);

        help.Close();
        help.Game.Host.Step();

        Assert.Equal(HelpButton.ObjectName, FocusService.Focused?.Name);
    }
}
