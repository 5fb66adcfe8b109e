using NumberRiddles.Engine.Services;

namespace NumberRiddles.Game.Modes;

/// <summary>
/// The services the modes of play beyond the level path share, made once where the game is put together and
/// handed to the screens that need them.
/// </summary>
public sealed class ModeServices(IClipboard clipboard)
{
    /// <summary>The clipboard riddle codes are copied to and pasted from.</summary>
    public IClipboard Clipboard => clipboard;
}
