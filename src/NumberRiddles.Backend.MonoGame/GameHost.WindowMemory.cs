using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Backend.MonoGame;

public sealed partial class GameHost
{
    // The window's place is saved once it has rested this long after a move or resize, and at quit.
    private static readonly TimeSpan placementSettleTime = TimeSpan.FromSeconds(0.5);

    private readonly WindowBounds? restoredBounds;
    private long placementChangedAt;
    private PlacementCorrection? placementCorrection;

    /// <summary>The window's remembered size, cut to the display; null when none is remembered or the value is unreadable.</summary>
    private WindowBounds? RememberedBounds(DisplayMode display)
    {
        var stored = Preferences.GetString(PreferenceKeys.WindowBounds);
        if (stored.Length == 0)
        {
            return null;
        }

        if (!WindowBounds.TryParse(stored, out var bounds))
        {
            Console.Error.WriteLine($"The remembered window size \"{stored}\" cannot be read; the window opens at its default size.");
            return null;
        }

        return WindowPlacement.Clamp(bounds, display.Width, display.Height);
    }

    /// <summary>Moves the window to the remembered place once it exists.</summary>
    private void RestorePosition()
    {
        if (restoredBounds is { } bounds && !graphics.IsFullScreen)
        {
            Window.Position = new Point(bounds.X, bounds.Y);
            placementCorrection = new PlacementCorrection(bounds.X, bounds.Y);
        }
    }

    /// <summary>Moves the window until its client area sits where it was left (see <see cref="PlacementCorrection"/>).</summary>
    private void CorrectPlacement()
    {
        if (placementCorrection is null)
        {
            return;
        }

        var client = Window.ClientBounds;
        if (placementCorrection.Next(client.X, client.Y) is { } move && !graphics.IsFullScreen)
        {
            Window.Position = new Point(move.X, move.Y);
        }

        if (placementCorrection.IsDone)
        {
            placementCorrection = null;
        }
    }

    /// <summary>The window was shown, exposed, moved or resized: it is drawn again, and its place saved once it rests.</summary>
    private void OnWindowChanged(bool moved)
    {
        windowFramesToDraw = WindowSettleFrames;
        if (moved)
        {
            placementChangedAt = System.Diagnostics.Stopwatch.GetTimestamp();
        }
    }

    private void SavePlacementWhenSettled()
    {
        CorrectPlacement();
        if (placementCorrection is null && placementChangedAt != 0 && System.Diagnostics.Stopwatch.GetElapsedTime(placementChangedAt) >= placementSettleTime)
        {
            placementChangedAt = 0;
            RememberBounds();
        }
    }

    /// <summary>Keeps the windowed bounds for the next start; fullscreen keeps the size the window had before.</summary>
    private void RememberBounds()
    {
        if (graphics.IsFullScreen)
        {
            return;
        }

        var client = Window.ClientBounds;
        if (client.Width > 0 && client.Height > 0)
        {
            Preferences.SetString(PreferenceKeys.WindowBounds, new WindowBounds(client.X, client.Y, client.Width, client.Height).ToString());
        }
    }
}
