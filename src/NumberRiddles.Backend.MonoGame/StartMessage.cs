using Microsoft.Xna.Framework.Input;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// A small window with one message and an OK button, for a start that ends before the game's own window opens: a
/// player who started the game from a desktop menu sees no standard error.
/// </summary>
public static class StartMessage
{
    /// <summary>Shows the message and waits until the player closes it; does nothing where no display can show it.</summary>
    public static void Show(string title, string message)
    {
        try
        {
            MessageBox.Show(title, message, ["OK"]).Wait();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // No display or no SDL: the message has gone to standard error already.
        }
    }
}
