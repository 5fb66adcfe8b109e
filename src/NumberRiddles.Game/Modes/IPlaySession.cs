using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Modes;

/// <summary>
/// A mode of play beside the level path: it holds the riddle on show and answers commands; the game screen
/// renders its state and reacts to its outcomes. Nothing here touches the progress file.
/// </summary>
public interface IPlaySession
{
    /// <summary>The riddle on show.</summary>
    RiddleContext Current { get; }

    /// <summary>The screen's title in place of "Level N".</summary>
    LocalText Title { get; }

    /// <summary>The line under the title: how the session stands.</summary>
    LocalText Caption { get; }

    /// <summary>Whether the answer and its explanation are offered at once, without a video.</summary>
    bool OffersAnswers { get; }

    /// <summary>The screen the back key returns to.</summary>
    string BackScreen { get; }

    /// <summary>Opens <paramref name="riddle"/> as the riddle on show.</summary>
    void Open(RiddleContext riddle);

    /// <summary>Checks <paramref name="answer"/> (null when nothing was typed) and records what it did.</summary>
    Outcome Submit(int? answer);

    /// <summary>The answer of the riddle on show, which the player asked to see.</summary>
    int Reveal();

    /// <summary>After a right answer: moves on to the next riddle and says so, or stays (false).</summary>
    bool Advance();
}
