using System.Globalization;
using System.Text.Json;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Screens;

/// <summary>The game started headless as at a fresh install, with the controls of the game screen at hand.</summary>
internal sealed class GameFixture : IDisposable
{
    private readonly HeadlessGame game;

    public GameFixture(int width = 1080, int height = 1920, PlatformIdentity platform = PlatformIdentity.Android, int seed = HeadlessGame.DefaultSeed)
    {
        game = new HeadlessGame(width, height, platform, seed);
    }

    public HeadlessHost Host => game.Host;

    public ModeServices Services => game.Services.Modes;

    public string ProgressFile => game.ProgressFile;

    public RiddleManager Riddles => ScreenObject.FindComponent<RiddleManager>() ?? throw new InvalidOperationException($"No riddle controller on \"{ScreenManager.ActiveName}\".");

    /// <summary>The answer of the riddle on screen, as the player would type it.</summary>
    public string Answer => Riddles.CurrentRiddleContext.Riddle.Answer.ToString(CultureInfo.InvariantCulture);

    /// <summary>What the answer field shows, or null while it has no label.</summary>
    public string? FieldText => Host.Get(AnswerField.ObjectName).FindDescendant("Text")?.GetComponent<TextLabel>()?.Text;

    public string LevelName => Host.Get(RiddleManager.LevelNameObject).GetComponent<TextLabel>()!.Text;

    public string LevelLabel => Host.Get(RiddleManager.LevelNumberObject).GetComponent<TextLabel>()!.Text;

    /// <summary>The number of levels the progress file on disk holds.</summary>
    public int LevelsInFile()
    {
        using var file = JsonDocument.Parse(File.ReadAllText(ProgressFile));
        return file.RootElement.GetProperty("RiddleContexts").GetArrayLength();
    }

    /// <summary>The answer stored on disk for level <paramref name="index"/>.</summary>
    public int AnswerInFile(int index)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(ProgressFile));
        return file.RootElement.GetProperty("RiddleContexts")[index].GetProperty("Riddle").GetProperty("Answer").GetInt32();
    }

    /// <summary>Opens the main menu.</summary>
    public void OpenMenu() => Host.LoadScreen(GlobalConstants.MainMenuScene);

    /// <summary>Opens the main menu and presses play.</summary>
    public void Play()
    {
        OpenMenu();
        Host.Click(MainMenuLayout.PlayButtonName);
        Host.Step();
    }

    /// <summary>Types <paramref name="text"/> on the pad by clicking its keys.</summary>
    public void Type(string text)
    {
        foreach (var symbol in text)
        {
            Host.Click(symbol == '-' ? GameLayout.MinusInputName : GameLayout.DigitInputName(symbol - '0'));
        }
    }

    public void Submit() => Host.Click(SubmitAnswer.ObjectName);

    /// <summary>As after a restart of the game: the progress is read from disk again.</summary>
    public void ReloadProgress() => game.ReloadProgress();

    public void Dispose() => game.Dispose();
}
