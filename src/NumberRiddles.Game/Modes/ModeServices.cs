using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Modes;

/// <summary>
/// The services the modes of play beyond the level path share, made once where the game is put together and
/// handed to the screens that need them; and the practice session the practice screen plays.
/// </summary>
public sealed class ModeServices(IClipboard clipboard)
{
    /// <summary>The clipboard riddle codes are copied to and pasted from.</summary>
    public IClipboard Clipboard => clipboard;

    /// <summary>The session the practice riddle screen plays; a sequence practice until one is chosen.</summary>
    public PracticeSession? Practice { get; private set; }

    /// <summary>Starts practising <paramref name="family"/>; load <see cref="PracticeScreens.PracticeRiddle"/> to play it.</summary>
    public PracticeSession OpenPractice(RiddleType family) => Practice = new PracticeSession(family);

    /// <summary>Starts practice on <paramref name="riddle"/> (opened by its code), going on with its family.</summary>
    public PracticeSession OpenPractice(RiddleContext riddle) => Practice = new PracticeSession(riddle);

    /// <summary>The session to play: the one opened, or a new practice of the first family.</summary>
    internal PracticeSession CurrentPractice() => Practice ?? OpenPractice(PracticeTexts.Families[0]);
}
