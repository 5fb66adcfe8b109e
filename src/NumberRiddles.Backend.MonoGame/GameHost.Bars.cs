using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace NumberRiddles.Backend.MonoGame;

public sealed partial class GameHost
{
    // A little darker than the screen itself, so the phone screen's edge can still be told.
    /// <summary>
    /// Fills the bars of a window wider or taller than the screen with the screen's own edges stretched out, untinted,
    /// so the background carries on past the screen's edge without a seam.
    /// </summary>
    private void DrawBars(RenderTarget2D picture, Letterbox box)
    {
        var parameters = GraphicsDevice.PresentationParameters;
        var (before, after) = box.Bars(parameters.BackBufferWidth, parameters.BackBufferHeight);
        if (before.IsEmpty && after.IsEmpty)
        {
            return;
        }

        // Point sampling: a one-pixel strip stretched with linear sampling would blend in the pixels beside it.
        batch!.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
        DrawBar(picture, before);
        DrawBar(picture, after);
        batch.End();
    }

    private void DrawBar(RenderTarget2D picture, LetterboxBar bar)
    {
        if (!bar.IsEmpty)
        {
            batch!.Draw(picture, new Rectangle(bar.X, bar.Y, bar.Width, bar.Height), new Rectangle(bar.SourceX, bar.SourceY, bar.SourceWidth, bar.SourceHeight), Color.White);
        }
    }
}
