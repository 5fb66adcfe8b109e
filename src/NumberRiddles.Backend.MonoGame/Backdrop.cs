using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// An opaque sprite the size of the logical screen drawn as a frame's first call: a screen's background. The target
/// keeps it between frames, so a frame with the same backdrop as the last repaints it only where the last frame drew
/// over it (<see cref="CoveredRegions"/>) rather than the whole screen, which on a software renderer is the larger
/// part of a frame. The backdrop is copied texel for texel (point sampling, no blending) whether whole or in parts,
/// so a repainted pixel is the one a fresh frame would have.
/// </summary>
internal sealed class Backdrop(SpriteBatch batch, int width, int height)
{
    private readonly CoveredRegions covered = new(width, height);

    // What the target holds under the last frame's other draws, or null when it holds no backdrop.
    private Texture2D? kept;
    private Texture2D? shown;

    /// <summary>True when this frame began with a backdrop, so what it draws over it is to be recorded.</summary>
    public bool IsShown => shown is not null;

    /// <summary>Whether a texture drawn over the given placement is a backdrop: opaque, unrotated, one texel a pixel, the whole screen.</summary>
    public bool Fits(Texture2D texture, bool opaque, Vector2 position, float rotation, Vector2 scale) =>
        opaque && texture.Width == width && texture.Height == height && rotation == 0f && scale == Vector2.One
        && position == new Vector2(width / 2f, height / 2f);

    /// <summary>Draws this frame's backdrop: only the parts the last frame drew over when the target still holds it.</summary>
    public void Draw(Texture2D texture)
    {
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
        if (texture == kept)
        {
            foreach (var region in covered.Drawn)
            {
                batch.Draw(texture, region, region, Color.White);
            }
        }
        else
        {
            batch.Draw(texture, Vector2.Zero, Color.White);
        }

        batch.End();
        shown = texture;
    }

    /// <summary>Records the bounds (in target pixels, y down) of a draw over this frame's backdrop.</summary>
    public void Cover(float left, float top, float right, float bottom) => covered.Add(left, top, right, bottom);

    /// <summary>Ends a drawn frame; the next one may repaint this one's backdrop in parts.</summary>
    public void EndFrame()
    {
        covered.EndFrame();
        kept = shown;
        shown = null;
    }

    /// <summary>Forgets what the target holds, after something else may have drawn into it or lost it.</summary>
    public void Forget() => kept = null;
}
