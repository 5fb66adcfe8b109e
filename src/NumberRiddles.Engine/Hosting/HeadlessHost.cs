using System.Numerics;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Engine.Hosting;

/// <summary>
/// Runs the engine without a window, for tests: a fresh engine state, a fixed frame duration, the real
/// resource folder and font, preferences in a temporary folder, and input injected by position or by
/// object name. Each input call runs the frame that delivers it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Resets every engine service and sets up a screen of <paramref name="width"/> × <paramref name="height"/>.</summary>
    /// <param name="width">The screen width in pixels.</param>
    /// <param name="height">The screen height in pixels.</param>
    /// <param name="frameSeconds">The duration of every frame.</param>
    /// <param name="resourceFolder">The resource folder; the game's copied Resources folder by default.</param>
    public HeadlessHost(int width = ScreenSize.DefaultWidth, int height = ScreenSize.DefaultHeight, float frameSeconds = 1f / 60f, string? resourceFolder = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameSeconds);
        EngineState.Reset();
        ScreenSize.Set(width, height);
        FrameSeconds = frameSeconds;
        TemporaryFolder = Directory.CreateTempSubdirectory("numberriddles-").FullName;
        Preferences.UseFile(Path.Combine(TemporaryFolder, "config", Preferences.FileName));
        DataDirectory.OverridePath = Path.Combine(TemporaryFolder, "data");
        ResourceLoader.Store = new FolderResourceStore(resourceFolder ?? FolderResourceStore.DefaultRoot);
        SoundPlayback.Player = Sounds;
    }

    /// <summary>The duration of every frame in seconds.</summary>
    public float FrameSeconds { get; }

    /// <summary>A folder of this host's own, deleted on dispose; the preferences file and the data directory live below it.</summary>
    public string TemporaryFolder { get; }

    /// <summary>The clips played so far.</summary>
    public RecordingSoundPlayer Sounds { get; } = new();

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested => Application.QuitRequested;

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineLoop.RunFrame(FrameSeconds);
        }
    }

    /// <summary>Runs enough frames for at least <paramref name="seconds"/> of frame time to pass.</summary>
    public void RunFor(float seconds) => Step((int)MathF.Ceiling((seconds / FrameSeconds) - 1e-4f));

    /// <summary>Loads a registered screen and runs the frame at whose end it loads.</summary>
    public void LoadScreen(string name)
    {
        ScreenManager.Load(name);
        Step();
    }

    /// <summary>The shown object named <paramref name="name"/>.</summary>
    /// <exception cref="InvalidOperationException">When there is none on the screen.</exception>
    public ScreenObject Get(string name) =>
        ScreenObject.Find(name) ?? throw new InvalidOperationException($"No shown object named \"{name}\" on the screen \"{ScreenManager.ActiveName}\".");

    /// <summary>Presses the pointer at a position and runs the frame that delivers it.</summary>
    public void Press(Vector2 position)
    {
        RawInput.PointerDown(position);
        Step();
    }

    /// <summary>Releases the pointer at a position and runs the frame that delivers it.</summary>
    public void Release(Vector2 position)
    {
        RawInput.PointerUp(position);
        Step();
    }

    /// <summary>A press and a release at the same position, one frame each.</summary>
    public void Click(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Presses at the centre of the shown object named <paramref name="name"/>; what lies on top there gets it.</summary>
    public void Press(string name) => Press(CentreOf(name));

    /// <summary>Releases at the centre of the shown object named <paramref name="name"/>.</summary>
    public void Release(string name) => Release(CentreOf(name));

    /// <summary>Clicks at the centre of the shown object named <paramref name="name"/>.</summary>
    public void Click(string name) => Click(CentreOf(name));

    /// <summary>Reports a key going down and runs the frame in which it is down.</summary>
    public void PressKey(Key key) => PressKeys(new KeyPress(key));

    /// <summary>Reports the keys in order, as typed at machine speed, and runs the one frame that delivers them all.</summary>
    public void PressKeys(params Key[] keys) => PressKeys([.. keys.Select(key => new KeyPress(key))]);

    /// <summary>Reports the presses (repeats too) in order and runs the one frame that delivers them all.</summary>
    public void PressKeys(params KeyPress[] presses)
    {
        foreach (var press in presses)
        {
            RawInput.KeyDown(press);
        }

        Step();
    }

    /// <summary>Draws the current tree into a new recorder.</summary>
    public DrawingRecorder Draw()
    {
        var recorder = new DrawingRecorder();
        EngineLoop.Draw(recorder);
        return recorder;
    }

    /// <summary>Deletes the temporary folder.</summary>
    public void Dispose()
    {
        if (Directory.Exists(TemporaryFolder))
        {
            Directory.Delete(TemporaryFolder, recursive: true);
        }
    }

    private Vector2 CentreOf(string name) => Get(name).ScreenBounds.Centre;
}
