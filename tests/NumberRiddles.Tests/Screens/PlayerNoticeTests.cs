using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Managers;

namespace NumberRiddles.Tests.Screens;

/// <summary>Problems with the saved progress and the settings reach the player once each; for now on the console.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class PlayerNoticeTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly StringWriter console = new();
    private readonly TextWriter original = Console.Out;

    public PlayerNoticeTests() => Console.SetOut(console);

    public void Dispose()
    {
        Console.SetOut(original);
        game.Dispose();
    }

    [Fact]
    public void AnUnreadableProgressFileIsReportedOnceAndTheGameStartsAfresh()
    {
        Directory.CreateDirectory(DataDirectory.Path);
        File.WriteAllText(game.ProgressFile, "{ not progress");

        game.Play();
        game.Host.PressKey(Key.Escape);
        game.Host.Step();
        game.Play();

        var lines = console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var notice = Assert.Single(lines, line => line.StartsWith("Your saved progress could not be read", StringComparison.Ordinal));
        Assert.Contains(DataDirectory.Path, notice, StringComparison.Ordinal);
        Assert.Equal("Level 1", game.LevelLabel);
    }

    [Fact]
    public void AFailedSaveIsReported()
    {
        game.Play();
        Directory.Delete(DataDirectory.Path, recursive: true);
        File.WriteAllText(DataDirectory.Path, "a file where the folder was");

        game.Type(game.Answer);
        game.Submit();

        Assert.Contains("Your progress could not be saved.", console.ToString(), StringComparison.Ordinal);
        Assert.Equal("Level 2", game.LevelLabel);
    }

    [Fact]
    public void ASettingThatCannotBeSavedIsReported()
    {
        var blocked = Path.Combine(game.Host.TemporaryFolder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        Preferences.UseFile(Path.Combine(blocked, "preferences.json"));
        game.OpenMenu();

        game.Host.Click(SoundButton.ObjectName);

        Assert.Contains("Your settings could not be saved", console.ToString(), StringComparison.Ordinal);
        Assert.False(AudioManager.Sound);
    }
}
