namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// Puts a restored window's client area exactly where it was. A window manager may place the frame where
/// the client area was asked for, which pushes the client area down by the title bar on every restart;
/// so once the window has settled, the offset seen is taken off the position asked for, a few times at most.
/// </summary>
public sealed class PlacementCorrection
{
    /// <summary>Frames the position must hold still before it is judged.</summary>
    public const int SettleFrames = 5;

    /// <summary>The most moves made before giving up, so a window manager that will not comply is not fought.</summary>
    public const int MaxMoves = 4;

    private readonly (int X, int Y) wanted;
    private (int X, int Y) asked;
    private (int X, int Y)? seen;
    private int stillFrames;
    private int moves;

    /// <summary>Starts from the client position wanted, which has just been asked for.</summary>
    public PlacementCorrection(int x, int y)
    {
        wanted = (x, y);
        asked = wanted;
    }

    /// <summary>True once the client area is where it was wanted, or the moves are used up.</summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// Called once a frame with where the client area is now; returns the window position to ask for next,
    /// or null when nothing is to be done this frame.
    /// </summary>
    public (int X, int Y)? Next(int clientX, int clientY)
    {
        var now = (clientX, clientY);
        if (IsDone)
        {
            return null;
        }

        if (seen != now)
        {
            seen = now;
            stillFrames = 0;
            return null;
        }

        if (++stillFrames < SettleFrames)
        {
            return null;
        }

        if (now == wanted || moves == MaxMoves)
        {
            IsDone = true;
            return null;
        }

        moves++;
        stillFrames = 0;
        asked = (asked.X + wanted.X - clientX, asked.Y + wanted.Y - clientY);
        return asked;
    }
}
