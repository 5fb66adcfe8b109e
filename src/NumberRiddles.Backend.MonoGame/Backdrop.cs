using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// An opaque sprite the size of the logical screen drawn as a frame's first call: a screen's background. The target
/// keeps it between frames, so a frame with the same backdrop as the last repaints it only where the last frame drew
/// over it and this one does not cover with opaque pixels (<see cref="CoveredRegions"/>), rather than the whole
/// screen, which on a software renderer is the larger part of a frame. The backdrop is copied texel for texel (point
/// sampling, no blending) whether whole or in parts, so a repainted pixel is the one a fresh frame would have.
/// </summary>
/// <remarks>
/// The parts are repainted as the frame ends, once all its draws are known, with a batch of their own that is sent to
/// the graphics card before the frame's batch; so they still lie under everything the frame drew.
/// </remarks>
internal sealed class Backdrop(SpriteBatch batch, int width, int height)
{
    private readonly CoveredRegions covered = new(width, height);

    // What the target holds under the last frame's other draws, or null when it holds no backdrop.
    private Texture2D? kept;
    private Texture2D? shown;
    private bool repaintInParts;

    /// <summary>True when this frame began with a backdrop, so what it draws over it is to be recorded.</summary>
    public bool IsShown => shown is not null;

    /// <summary>Whether a texture drawn over the given placement is a backdrop: opaque, unrotated, one texel a pixel, the whole screen.</summary>
    public bool Fits(Texture2D texture, bool opaque, Vector2 position, float rotation, Vector2 scale) =>
        opaque && texture.Width == width && texture.Height == height && rotation == 0f && scale == Vector2.One
        && position == new Vector2(width / 2f, height / 2f);

    /// <summary>
    /// Draws this frame's backdrop as its first call: whole now when the target does not hold it; otherwise its parts
    /// are repainted as the frame ends.
    /// </summary>
    public void Draw(Texture2D texture)
    {
        shown = texture;
        repaintInParts = texture == kept;
        if (!repaintInParts)
        {
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
            batch.Draw(texture, Vector2.Zero, Color.White);
            batch.End();
        }
    }

    /// <summary>Records the bounds (in target pixels, y down) of a draw over this frame's backdrop.</summary>
    public void Cover(float left, float top, float right, float bottom) => covered.Add(left, top, right, bottom);

    /// <summary>Records bounds (in target pixels, y down) that a draw over this frame's backdrop fills with opaque pixels.</summary>
    public void CoverOpaque(float left, float top, float right, float bottom) => covered.AddOpaque(left, top, right, bottom);

    /// <summary>Ends a drawn frame, before its batch is sent; the next frame may repaint this one's backdrop in parts.</summary>
    public void EndFrame()
    {
        var repaint = covered.EndFrame();
        if (repaintInParts)
        {
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
            foreach (var region in repaint)
            {
                batch.Draw(shown!, region, region, Color.White);
            }

            batch.End();
        }

        kept = shown;
        shown = null;
        repaintInParts = false;
    }

    /// <summary>Forgets what the target holds, after something else may have drawn into it or lost it.</summary>
    public void Forget() => kept = null;
}
