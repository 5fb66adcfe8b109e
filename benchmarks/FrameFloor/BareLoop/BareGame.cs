/*
 * Draws a fixed load of fills, sprites and text each frame into a 1080 × 1920 render target, then
 * stretches that target over the window. The constructor sizes the window, and LoadContent creates
 * the GPU objects and the font that Draw needs. Update opens a frame's measurement and Draw closes
 * it, so the two must stay paired. Once the statistics say they are done, Draw prints the report
 * with the counts drawn and ends the game.
 */
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Benchmarks.FrameFloor;

/// <summary>
/// The least a MonoGame program can do to show what a game screen shows: a 1080 × 1920 off-screen target
/// with the given numbers of filled rectangles, sprites and text lines, scaled into the window; the same
/// window and timing as the game's host under --frame-stats.
/// </summary>
internal sealed class BareGame : Game
{
    private const int WarmUpFrames = 600;
    private const int Width = 1080;
    private const int Height = 1920;

    private readonly BareLoopOptions options;
    private readonly FrameStatistics statistics;
    private SpriteBatch? batch;
    private RenderTarget2D? screen;
    private Texture2D? pixel;
    private Texture2D? sprite;
    private FontSystem? fonts;
    private SpriteFontBase? font;

    public BareGame(BareLoopOptions options)
    {
        this.options = options;
        statistics = new FrameStatistics(WarmUpFrames, options.Frames);
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        // The smaller ratio keeps the 9:16 shape and fits both sides within 90 % of the display.
        // On 1920 × 1080 the ratios are 1.6 and about 0.506, so the window is about 546 × 972.
        var scale = Math.Min(display.Width * 0.9f / Width, display.Height * 0.9f / Height);
        // The manager registers itself with the game when constructed, so the reference can be
        // dropped.
        _ = new GraphicsDeviceManager(this)
        {
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = true,
            PreferredBackBufferWidth = (int)(Width * scale),
            PreferredBackBufferHeight = (int)(Height * scale),
        };
        // A fixed step could run several updates for one draw, which would break the pairing of
        // BeginFrame and EndFrame.
        IsFixedTimeStep = false;
        Window.Title = "BareLoop";
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        screen = new RenderTarget2D(GraphicsDevice, Width, Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        pixel = new Texture2D(GraphicsDevice, 1, 1);
        pixel.SetData([Color.White]);
        using (var stream = File.OpenRead(options.SpritePath))
        {
            sprite = Texture2D.FromStream(GraphicsDevice, stream);
        }

        fonts = new FontSystem();
        fonts.AddFont(File.ReadAllBytes(options.FontPath));
        font = fonts.GetFont(options.FontSize);
    }

    protected override void Update(GameTime gameTime)
    {
        statistics.BeginFrame();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.SetRenderTarget(screen);
        GraphicsDevice.Clear(Color.Black);
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        for (var i = 0; i < options.Fills; i++)
        {
            // The 1 × 1 pixel is stretched to a 1080 × 240 band about the centre. The bands lie on
            // top of each other, so each adds a full layer of blending. Multiplying the colour
            // scales its alpha too, as the premultiplied AlphaBlend expects.
            batch.Draw(pixel, new Vector2(Width / 2f, Height / 2f), null, Color.White * 0.5f, 0f, new Vector2(0.5f), new Vector2(Width, Height / 8f), SpriteEffects.None, 0f);
        }

        for (var i = 0; i < options.Images; i++)
        {
            // Eight sprites to a row, by integer division: i = 9 is column 1 of row 1, at (220,
            // 260).
            var position = new Vector2(100 + (i % 8 * 120), 100 + (i / 8 * 160));
            batch.Draw(sprite, position, null, Color.White, 0f, new Vector2(sprite!.Width / 2f, sprite.Height / 2f), 0.5f, SpriteEffects.None, 0f);
        }

        for (var i = 0; i < options.Texts; i++)
        {
            font!.DrawText(batch, options.Text, new Vector2(60, 60 + (i * 90)), Color.White);
        }

        // Deferred sprites are submitted here, so End must come before the render target changes.
        batch.End();
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(Color.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        batch.Draw(screen!, GraphicsDevice.Viewport.Bounds, Color.White);
        batch.End();
        base.Draw(gameTime);

        // MonoGame presents the frame after Draw returns, so this call comes before the present.
        statistics.EndFrame();
        if (statistics.IsDone)
        {
            Console.WriteLine(statistics.Report(new DrawCounts(options.Fills, options.Images, options.Texts)));
            Exit();
        }
    }

    protected override void UnloadContent()
    {
        // The null checks let this run after a load that stopped halfway. The font comes from the
        // font system and is not disposed separately.
        fonts?.Dispose();
        sprite?.Dispose();
        pixel?.Dispose();
        screen?.Dispose();
        batch?.Dispose();
        base.UnloadContent();
    }
}
