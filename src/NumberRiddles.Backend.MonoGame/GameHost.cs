using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// The desktop window that runs the engine: each frame it hands the input that arrived to the engine, runs the engine loop, draws the
/// tree into the logical screen (an off-screen target of the device resolution) and scales that into the
/// window between letterbox bars, but only when something visible changed (<see cref="Redraw"/>); otherwise
/// it skips drawing and the window rests. F11 toggles fullscreen, F12 saves a screenshot.
/// </summary>
/// <remarks>MonoGame keeps process-wide state, so only one host may ever be created in a process.</remarks>
public sealed partial class GameHost : Game, IDisplayMode
{
    // Long enough for start-up animations and the advertising stand-in's ready delay to end.
    private const int StatisticsWarmUpFrames = 600;
    private const int WindowSettleFrames = 3;

    private static int created;
    private readonly HostSettings settings;
    private readonly GraphicsDeviceManager graphics;
    private readonly Task firstScreen;
    private InputReader? input;
    private readonly GamepadReader gamepad = new();

    // Made once: a method group passed each frame would be a new delegate each frame.
    private readonly Action<int> hostKey;
    private readonly Action<bool> windowChanged;
    private SoundEffectPlayer? sound;
    private readonly DecodedMemory decodedMemory = new(DecodedMemory.DefaultMaxBytes);
    private readonly SpriteDecoder decoder;
    private SpriteBatch? batch;
    private SpriteBatch? backdropBatch;
    private Backdrop? backdrop;
    private SpriteBatchSurface? drawing;
    private RenderTarget2D? screen;
    private Texture2D? pixel;
    private TextureCache? textures;
    private FontCache? fonts;
    private IDrawingSurface? surface;
    private PointerCursor shownCursor = PointerCursor.Arrow;
    private CountingSurface? counting;
    private FrameStatistics? statistics;
    private Point windowedSize;
    private Point drawnWindowSize;

    // A window that was just shown, exposed or resized gets a few frames: the GL drawable can take the new
    // size only after a swap, so the first frame after a change may land in the old, smaller buffer.
    private int windowFramesToDraw = WindowSettleFrames;
    private int framesDrawn;
    private bool screenshotRequested;

    /// <summary>Prepares the window; <see cref="Game.Run()"/> opens it.</summary>
    /// <exception cref="InvalidOperationException">When a host was already created in this process.</exception>
    public GameHost(HostSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (Interlocked.Exchange(ref created, 1) != 0)
        {
            throw new InvalidOperationException("Only one game host can run in a process; MonoGame does not survive a second one.");
        }

        this.settings = settings;
        hostKey = OnHostKey;
        windowChanged = OnWindowChanged;
        decoder = new SpriteDecoder(decodedMemory);
        graphics = new GraphicsDeviceManager(this)
        {
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = true,
        };
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (width, height) = WindowSizing.Initial(display.Width, display.Height, settings.LogicalWidth, settings.LogicalHeight);
        restoredBounds = RememberedBounds(display);
        if (restoredBounds is { } remembered)
        {
            (width, height) = (remembered.Width, remembered.Height);
        }

        windowedSize = new Point(width, height);
        graphics.PreferredBackBufferWidth = settings.Fullscreen ? display.Width : width;
        graphics.PreferredBackBufferHeight = settings.Fullscreen ? display.Height : height;
        graphics.IsFullScreen = settings.Fullscreen;
        Window.Title = "NumberRiddles";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();
        IsMouseVisible = true;

        // Timed frames pair one update with one draw, as the bare loop they are compared with does.
        IsFixedTimeStep = settings.FrameStatisticsFrames is null;

        // The sound device is opened and the first screen built while MonoGame opens the window and its GL
        // context, which takes a good part of the start-up; the screen's sprites start decoding then too. The
        // engine still runs on one thread at a time: nothing else touches it until Initialize has waited for this.
        firstScreen = Task.Run(StartSoundAndFirstScreen);
    }

    /// <summary>The exit code once the host has run: 0, or <see cref="ScreenshotFailedExitCode"/>.</summary>
    public int ExitCode { get; private set; }

    /// <summary>The exit code of a run whose --screenshot could not be saved.</summary>
    public const int ScreenshotFailedExitCode = 5;

    /// <summary>Where the logical screen sits in the window now.</summary>
    public Letterbox Letterbox
    {
        get
        {
            var parameters = GraphicsDevice.PresentationParameters;
            return new Letterbox(settings.LogicalWidth, settings.LogicalHeight, parameters.BackBufferWidth, parameters.BackBufferHeight);
        }
    }

    private bool CountsDrawnFrames => settings.ScreenshotPath is not null || settings.QuitAfterFrames is not null || statistics is not null;

    /// <inheritdoc/>
    protected override void Initialize()
    {
        firstScreen.GetAwaiter().GetResult();
        base.Initialize();
        input = new InputReader(Window);
        RestorePosition();
    }

    /// <inheritdoc/>
    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        screen = new RenderTarget2D(GraphicsDevice, settings.LogicalWidth, settings.LogicalHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        pixel = new Texture2D(GraphicsDevice, 1, 1);
        pixel.SetData([Color.White]);
        textures = new TextureCache(GraphicsDevice, decoder, TextureLimit.Query(), decodedMemory);
        fonts = new FontCache();
        backdropBatch = new SpriteBatch(GraphicsDevice);
        backdrop = new Backdrop(backdropBatch, settings.LogicalWidth, settings.LogicalHeight);
        GraphicsDevice.DeviceReset += (_, _) => backdrop.Forget();
        surface = drawing = new SpriteBatchSurface(batch, backdrop, textures, fonts, pixel, settings.LogicalHeight);
        if (settings.FrameStatisticsFrames is { } frames)
        {
            statistics = new FrameStatistics(StatisticsWarmUpFrames, frames);
            surface = counting = new CountingSurface(surface);
        }
    }

    /// <inheritdoc/>
    protected override void Update(GameTime gameTime)
    {
        statistics?.BeginFrame();
        var seconds = (float)gameTime.ElapsedGameTime.TotalSeconds;
        input?.Read(Letterbox, hostKey, windowChanged);
        gamepad.Read(seconds);
        EngineLoop.RunFrame(seconds);
        ShowCursor();
        SavePlacementWhenSettled();
        if (Application.QuitRequested)
        {
            Exit();
        }

        // A window that changed size shows a stale picture, whichever way it was resized (the first resize
        // comes before the event watch exists).
        if (Window.ClientBounds.Size != drawnWindowSize)
        {
            windowFramesToDraw = WindowSettleFrames;
        }

        if (windowFramesToDraw > 0)
        {
            Redraw.Request();
        }

        // Nothing visible changed: the window keeps its last frame and the loop keeps updating, so delayed
        // calls and notifications stay on time. Runs that count drawn frames draw every one.
        if (!Redraw.IsPending && !CountsDrawnFrames)
        {
            SuppressDraw();
        }

        base.Update(gameTime);
    }

    // The hand over what a click would press, the arrow elsewhere; set only when it changes.
    private void ShowCursor()
    {
        var wanted = PointerRouting.Cursor;
        if (wanted == shownCursor)
        {
            return;
        }

        shownCursor = wanted;
        Mouse.SetCursor(wanted == PointerCursor.Hand ? MouseCursor.Hand : MouseCursor.Arrow);
    }

    /// <inheritdoc/>
    protected override void Draw(GameTime gameTime)
    {
        var target = screen!;
        drawnWindowSize = Window.ClientBounds.Size;
        windowFramesToDraw = Math.Max(windowFramesToDraw - 1, 0);
        counting?.Restart();
        GraphicsDevice.SetRenderTarget(target);
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        drawing!.BeginFrame();
        EngineLoop.Draw(surface!);
        drawing.EndFrame();
        batch.End();

        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(Color.Black);
        var box = Letterbox;
        DrawBars(target, box);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        batch.Draw(target, new Rectangle(box.Left, box.Top, box.Width, box.Height), Color.White);
        batch.End();
        base.Draw(gameTime);
        textures!.EndFrame();
        if (statistics is not null)
        {
            EndTimedFrame(statistics);
        }

        framesDrawn++;
        if (screenshotRequested)
        {
            screenshotRequested = false;
            // Standard output keeps one wording for the tools that read it; the player reads the notice in their language.
            var (path, failure) = Screenshot.SaveInto(target, settings.ScreenshotFolder);
            Console.WriteLine(failure is null ? Screenshot.SavedLine(path) : Screenshot.NotSavedLine(path, failure));
            HostNotice.Show(failure is null ? settings.Texts.ScreenshotSaved(path) : settings.Texts.ScreenshotNotSaved(path, failure));
        }

        if (settings.ScreenshotPath is { } shotPath && framesDrawn == settings.ScreenshotAfterFrames)
        {
            if (Screenshot.TrySave(target, shotPath) is { } notSaved)
            {
                Console.Error.WriteLine(notSaved);
                ExitCode = ScreenshotFailedExitCode;
            }

            Exit();
        }
        else if (framesDrawn == settings.QuitAfterFrames)
        {
            Exit();
        }
    }

    /// <inheritdoc/>
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        RememberBounds();
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        fonts?.Dispose();
        textures?.Dispose();
        pixel?.Dispose();
        screen?.Dispose();
        backdropBatch?.Dispose();
        batch?.Dispose();
        sound?.Dispose();
        decoder.Dispose();
        input?.Dispose();
        base.UnloadContent();
    }

    /// <summary>
    /// Opens the sound device (the first screen may already play), then loads the first screen in a frame of no
    /// time, so the first frame of the window is its first.
    /// </summary>
    private void StartSoundAndFirstScreen()
    {
        sound = SoundEffectPlayer.Start();
        SoundPlayback.Player = sound;

        // Told once in the window as well, quietly: the sound setting keeps its caption for when a device is there. A
        // picture taken with --screenshot (for a store page, say) shows the game alone.
        if (!sound.HasDevice && settings.ScreenshotPath is null)
        {
            HostNotice.Show(settings.Texts.NoSoundDevice);
        }

        ScreenSize.Set(settings.LogicalWidth, settings.LogicalHeight);
        ScreenManager.Load(settings.FirstScreen);
        EngineLoop.RunFrame(0f);
    }

    private void EndTimedFrame(FrameStatistics timing)
    {
        timing.EndFrame();
        if (timing.IsDone)
        {
            Console.WriteLine(timing.Report(counting!.Counts));
            Exit();
        }
    }

    private void OnHostKey(int keyCode)
    {
        if (keyCode == SdlKeys.F11)
        {
            ToggleFullscreen();
        }
        else if (keyCode == SdlKeys.F12)
        {
            // Saved once this frame is drawn, so the picture shows what the input before the key has done.
            screenshotRequested = true;
            Redraw.Request();
        }
    }

    /// <inheritdoc/>
    public bool IsFullscreen => graphics.IsFullScreen;

    /// <inheritdoc/>
    public void SetFullscreen(bool fullscreen)
    {
        if (fullscreen != graphics.IsFullScreen)
        {
            ToggleFullscreen();
        }
    }

    private void ToggleFullscreen()
    {
        if (graphics.IsFullScreen)
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
        }
        else
        {
            windowedSize = new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.IsFullScreen = true;
            graphics.PreferredBackBufferWidth = display.Width;
            graphics.PreferredBackBufferHeight = display.Height;
        }

        graphics.ApplyChanges();
        Redraw.Request();
    }

    private void FollowWindowSize()
    {
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0 || graphics.IsFullScreen
            || (bounds.Width == graphics.PreferredBackBufferWidth && bounds.Height == graphics.PreferredBackBufferHeight))
        {
            return;
        }

        graphics.PreferredBackBufferWidth = bounds.Width;
        graphics.PreferredBackBufferHeight = bounds.Height;
        graphics.ApplyChanges();
        Redraw.Request();
    }
}
