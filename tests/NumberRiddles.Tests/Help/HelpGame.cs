using System.Text.Json;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.UiGenerator;
using NumberRiddles.Tests.Screens;

namespace NumberRiddles.Tests.Help;

/// <summary>
/// The game screen with the simulated advertising service: short videos that get ready half a second after
/// the start or the end of a show. Level 1 is a sequence riddle with a hint, level 2 a picture without one.
/// </summary>
internal sealed class HelpGame : IDisposable
{
    public const float ReadySeconds = 0.5f;
    public const float VideoSeconds = 1f;

    public HelpGame(PlatformIdentity platform = PlatformIdentity.Android, AdvertisingMode mode = AdvertisingMode.Available)
    {
        Game = new GameFixture(platform: platform);
        Advertising.Mode = mode;
        Advertising.ReadyDelaySeconds = ReadySeconds;
        Advertising.VideoSeconds = VideoSeconds;
    }

    public GameFixture Game { get; }

    public RiddleContext Context => Game.Riddles.CurrentRiddleContext;

    /// <summary>The help button, also while a window hides it.</summary>
    public ScreenObject HelpButtonObject => ScreenObject.FindComponents<HelpButton>(includeHidden: true).Single().Owner;

    public TextLabel HelpCaption => HelpButtonObject.GetComponentsInChildren<TextLabel>(includeHidden: true)[0];

    public int OpenWindows => ScreenObject.FindComponent<DialogManager>()!.ModalCount;

    /// <summary>The newest window, or null while none is open.</summary>
    public ScreenObject? Window => UiModelExtension.Canvas.Children.LastOrDefault(child => child.Name is "AdsWindow" or "DialogWindow");

    public ScreenObject? PlayButton => ScreenObject.Find(AdsWindowLayout.PlayButtonName);

    public TextLabel PlayCaption => PlayButton!.GetComponentInChildren<TextLabel>()!;

    public BubbleAnimation PlayPulse => PlayButton!.GetComponentInChildren<BubbleAnimation>()!;

    public ClickAnimation PlayPress => PlayButton!.GetComponent<ClickAnimation>()!;

    public string Title => Label(Window!, "TitleText").Text;

    public string Text => Label(Window!, "DescriptionText").Text;

    public static TextLabel Label(ScreenObject window, string name) => window.FindDescendant(name)!.GetComponent<TextLabel>()!;

    /// <summary>Opens level <paramref name="level"/> (1-based) from the progress, creating the levels before it, once the service is ready.</summary>
    public void Open(int level, Action<RiddleContext>? prepare = null)
    {
        for (var index = 0; index < level; index++)
        {
            RiddleOrderManager.GetRiddleContext(index);
        }

        prepare?.Invoke(FileOperation.Instance.LoadRiddle(level - 1)!);
        Game.OpenMenu();
        LevelManager.RiddleToLoad = level;
        Game.Host.LoadScreen(GlobalConstants.GameScene);
        AwaitReady();
    }

    public void AwaitReady() => Game.Host.RunFor(ReadySeconds + 0.05f);

    public void Help() => Game.Host.Click(HelpButton.ObjectName);

    public void Close() => Game.Host.Click(Window!.FindDescendant("CloseButton")!.ScreenBounds.Centre);

    /// <summary>Starts the video and lets it run to its end.</summary>
    public void Watch()
    {
        StartVideo();
        Game.Host.RunFor(VideoSeconds + 0.1f);
    }

    public void StartVideo()
    {
        Game.Host.Click(AdsWindowLayout.PlayButtonName);
        Game.Host.Step();
    }

    public void SkipVideo()
    {
        StartVideo();
        Game.Host.Click(Advertising.SkipControlBounds.Centre);
        Game.Host.Step();
    }

    /// <summary>The two reward flags of level <paramref name="index"/> as the progress file on disk holds them.</summary>
    public (bool HasHelp, bool HasSolution) FlagsOnDisk(int index)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Game.ProgressFile));
        var context = file.RootElement.GetProperty("RiddleContexts")[index];
        return (context.GetProperty(nameof(RiddleContext.HasHelp)).GetBoolean(), context.GetProperty(nameof(RiddleContext.HasSolution)).GetBoolean());
    }

    /// <summary>As after a restart of the game: the progress is read from disk again.</summary>
    public void ForgetProgress() => Game.ReloadProgress();

    public void Dispose() => Game.Dispose();
}
