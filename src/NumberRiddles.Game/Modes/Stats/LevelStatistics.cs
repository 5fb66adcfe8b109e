using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Modes.Stats;

/// <summary>
/// Counts the level path into the statistics: wrong tries, hints and answers unlocked, and each level solved for
/// the first time (the newest one), at the first try when no wrong answer came before on that visit.
/// </summary>
public sealed class LevelStatistics(Statistics statistics) : Component
{
    private RiddleManager riddles = null!;
    private bool wrongBefore;
    private (RiddleType Family, bool FirstTry)? solved;

    protected override void OnActivation()
    {
        riddles = ScreenObject.FindComponent<RiddleManager>()
            ?? throw new InvalidOperationException($"The statistics follow the riddles, but the screen \"{ScreenManager.ActiveName}\" has no {nameof(RiddleManager)}.");
        riddles.RegisterOnRiddleStart(() =>
        {
            WriteSolved();
            wrongBefore = false;
        });
        riddles.RegisterOnRiddleWrongAnswer(() =>
        {
            wrongBefore = true;
            statistics.WrongTry();
        });
        riddles.RegisterOnRiddleComplete(OnSolved);
        riddles.RegisterOnHelpUnlocked(answer =>
        {
            if (answer)
            {
                statistics.AnswerUnlocked();
            }
            else
            {
                statistics.HintUnlocked();
            }
        });
    }

    protected override void OnRemoval() => WriteSolved();

    // Raised before the controller moves on: the solved level is still the current one. The count is written once
    // the next level is saved and shown, so that when the folder refuses both, the player hears of the progress first.
    private void OnSolved()
    {
        var context = riddles.CurrentRiddleContext;
        if (FileOperation.Instance.LoadRiddles().Count == context.Riddle.Index + 1)
        {
            solved = (context.RiddleType, !wrongBefore);
        }
    }

    private void WriteSolved()
    {
        if (solved is { } level)
        {
            solved = null;
            statistics.LevelSolved(level.Family, level.FirstTry);
        }
    }
}
