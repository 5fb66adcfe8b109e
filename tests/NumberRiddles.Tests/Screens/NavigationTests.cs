/*
 * Drives the game without a window through its fixture: a test opens a screen, presses Escape or
 * clicks a button by object name, steps the host, then reads the active screen. Screen changes are
 * checked only after a step, while a quit is checked straight after the input. Levels count from
 * one and riddle indexes from zero, and the tests that create riddles rely on that offset. The
 * screen, level and progress state is static, so the class belongs to the shared-state collection
 * and disposes its fixture after each test.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Screens;

/// <summary>Back key and back buttons lead to the main menu and quit from it; the progress can be cleared.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class NavigationTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GlobalConstants.GameScene)]
    [InlineData(GlobalConstants.LevelsScene)]
    public void TheBackKeyLeadsToTheMainMenu(string screen)
    {
        game.Host.LoadScreen(screen);

        game.Host.PressKey(Key.Escape);
        game.Host.Step();

        Assert.Equal(GlobalConstants.MainMenuScene, ScreenManager.ActiveName);
        Assert.False(game.Host.QuitRequested);
    }

    [Fact]
    public void TheBackButtonOfTheGameScreenLeadsToTheMainMenu()
    {
        game.Play();

        game.Host.Click(GameLayout.BackButtonName);
        game.Host.Step();

        Assert.Equal(GlobalConstants.MainMenuScene, ScreenManager.ActiveName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnTheMainMenuBackQuits(bool byKey)
    {
        game.OpenMenu();

        if (byKey)
        {
            game.Host.PressKey(Key.Escape);
        }
        else
        {
            game.Host.Click(MainMenuLayout.BackButtonName);
        }

        // No step comes before this check, so the key or click must request the quit itself.
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void TheLevelButtonsOpenTheLevelGrid()
    {
        game.OpenMenu();
        game.Host.Click(MainMenuLayout.LevelButtonName);
        game.Host.Step();
        Assert.Equal(GlobalConstants.LevelsScene, ScreenManager.ActiveName);

        game.Host.LoadScreen(GlobalConstants.GameScene);
        game.Host.Click(GameLayout.LevelButtonName);
        game.Host.Step();
        Assert.Equal(GlobalConstants.LevelsScene, ScreenManager.ActiveName);
    }

    [Fact]
    public void PlayContinuesAtTheNewestLevel()
    {
        // Creating the riddles for indexes 0, 1 and 2 makes level 3 the newest without playing
        // through the first two.
        for (var index = 0; index < 3; index++)
        {
            RiddleOrderManager.GetRiddleContext(index);
        }

        game.Play();

        Assert.Equal(3, LevelManager.RiddleToLoad);
        Assert.Equal("Level 3", game.LevelLabel);
    }

    [Fact]
    public void ClearingTheProgressEmptiesTheFileAndPlayStartsAtLevelOne()
    {
        game.Play();
        game.Type(game.Answer);
        game.Submit();
        game.Host.PressKey(Key.Escape);
        game.Host.Step();
        // The right answer to level 1 created level 2, so two is the level Play would continue
        // with.
        Assert.Equal(2, LevelManager.RiddleToLoad);

        game.Host.Click(MainMenuLayout.ClearProgressButtonName);

        // Zero stands for no chosen level. These checks must come before Play is clicked, because
        // opening the game screen stores level 1 again and the file count goes back to 1.
        Assert.Equal(0, LevelManager.RiddleToLoad);
        Assert.Equal(0, game.LevelsInFile());
        Assert.Empty(FileOperation.Instance.LoadRiddles());
        game.Host.Click(MainMenuLayout.PlayButtonName);
        game.Host.Step();
        Assert.Equal("Level 1", game.LevelLabel);
        Assert.Equal(1, game.LevelsInFile());
    }
}
