using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Modes;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Modes;

/// <summary>
/// Endless riddles of one family, each of a rule drawn at random, made as the level path makes them but never
/// stored. A right answer counts for the family's practice statistics unless the answer was revealed first.
/// </summary>
public sealed class PracticeSession : IPlaySession
{
    private readonly Action<RiddleType>? solved;
    private bool revealed;
    private int solvedHere;

    /// <summary>A session of <paramref name="family"/> that starts on a new riddle of it.</summary>
    /// <param name="family">The family whose rules are drawn.</param>
    /// <param name="solved">Told of each riddle solved without the answer revealed.</param>
    public PracticeSession(RiddleType family, Action<RiddleType>? solved = null)
    {
        Family = family;
        this.solved = solved;
        Current = Draw(family);
    }

    /// <summary>A session that starts on <paramref name="riddle"/> and goes on with its family.</summary>
    public PracticeSession(RiddleContext riddle, Action<RiddleType>? solved = null)
        : this(riddle?.RiddleType ?? throw new ArgumentNullException(nameof(riddle)), solved) => Open(riddle);

    public RiddleType Family { get; }

    public RiddleContext Current { get; private set; }

    public LocalText Title => new(ModeKey.FamilyName(Family));

    public LocalText Caption => new(ModeKey.PracticeSolved, solvedHere);

    public bool OffersAnswers => true;

    public string BackScreen => PracticeScreens.Practice;

    public void Open(RiddleContext riddle)
    {
        ArgumentNullException.ThrowIfNull(riddle);
        Current = riddle;
        revealed = false;
    }

    public Outcome Submit(int? answer)
    {
        if (answer != Current.Riddle.Answer)
        {
            return Outcome.Wrong;
        }

        if (!revealed)
        {
            solvedHere++;
            solved?.Invoke(Family);
        }

        return Outcome.Right;
    }

    public int Reveal()
    {
        revealed = true;
        return Current.Riddle.Answer;
    }

    public bool Advance()
    {
        Open(Draw(Family));
        return true;
    }

    // Pictures are prepared, not drawn: a picture opened by its code goes on with the number families.
    private static RiddleContext Draw(RiddleType family)
    {
        var drawn = family == RiddleType.Single ? PracticeFamilies.All[RandomSource.Range(0, PracticeFamilies.All.Count)] : family;
        var rule = RandomSource.Range(0, RiddleService.GetRiddles(drawn).Count);
        return RiddleOrderManager.GenerateRiddleContext(0, new RiddleOrderManager.RiddleOrder(drawn, rule));
    }
}
