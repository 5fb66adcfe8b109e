using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace NumberRiddles.Benchmarks.EmptyWindow;

/// <summary>
/// Does what the game's host does up to its first frame, and nothing of the game: a 90%-of-display portrait
/// window, a 1080 × 1920 off-screen target cleared and scaled into it, then exit after that first frame as
/// the game does with --quit-after 1.
/// </summary>
internal sealed class EmptyGame : Game
{
    private RenderTarget2D? screen;
    private SpriteBatch? batch;

    public EmptyGame()
    {
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var scale = Math.Min(display.Width * 0.9f / 1080, display.Height * 0.9f / 1920);
        _ = new GraphicsDeviceManager(this)
        {
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = true,
            PreferredBackBufferWidth = (int)(1080 * scale),
            PreferredBackBufferHeight = (int)(1920 * scale),
        };
        Window.Title = "EmptyWindow";
        Window.AllowUserResizing = true;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        screen = new RenderTarget2D(GraphicsDevice, 1080, 1920, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.SetRenderTarget(screen);
        GraphicsDevice.Clear(Color.Black);
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(Color.Black);
        batch!.Begin();
        batch.Draw(screen!, GraphicsDevice.Viewport.Bounds, Color.White);
        batch.End();
        base.Draw(gameTime);
        Exit();
    }

    protected override void UnloadContent()
    {
        screen?.Dispose();
        batch?.Dispose();
        base.UnloadContent();
    }
}
