using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Backend.MonoGame;

public sealed partial class GameHost
{
    private readonly WindowBounds? restoredBounds;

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
