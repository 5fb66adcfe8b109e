using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Languages;

/// <summary>
/// The key of every text the player reads, one constant each; its English text is in Texts.resx under the same
/// name, and each translation beside it holds the same keys. A new text gets a constant here and an entry there.
/// </summary>
public static class TextKey
{
    // Main menu
    public const string TitleFirstLine = nameof(TitleFirstLine);
    public const string TitleSecondLine = nameof(TitleSecondLine);
    public const string Play = nameof(Play);
    public const string Levels = nameof(Levels);
    public const string SoundOn = nameof(SoundOn);
    public const string SoundOff = nameof(SoundOff);
    public const string ClearProgress = nameof(ClearProgress);
    public const string Exit = nameof(Exit);

    // Level select
    public const string LevelsTitle = nameof(LevelsTitle);
    public const string Back = nameof(Back);

    // Game screen
    public const string LevelNumber = nameof(LevelNumber);
    public const string DeleteKey = nameof(DeleteKey);
    public const string Submit = nameof(Submit);
    public const string AnswerPlaceholder = nameof(AnswerPlaceholder);
    public const string EvenMatrix = nameof(EvenMatrix);

    // Help and its windows
    public const string Help = nameof(Help);
    public const string Answer = nameof(Answer);
    public const string NeedHelp = nameof(NeedHelp);
    public const string GetHelp = nameof(GetHelp);
    public const string GetAnswer = nameof(GetAnswer);
    public const string NoAds = nameof(NoAds);
    public const string AdError = nameof(AdError);

    // The explanation of a riddle
    public const string Why = nameof(Why);
    public const string ExplanationNext = nameof(ExplanationNext);
    public const string ExplanationBack = nameof(ExplanationBack);
    public const string ExplanationDone = nameof(ExplanationDone);
    public const string ExplanationStep = nameof(ExplanationStep);

    // The notice after a progress reset
    public const string ProgressCleared = nameof(ProgressCleared);
    public const string ProgressRestored = nameof(ProgressRestored);
    public const string ProgressNotRestored = nameof(ProgressNotRestored);
    public const string ProgressNotCleared = nameof(ProgressNotCleared);
    public const string Undo = nameof(Undo);

    // Notices about the saved progress and the settings
    public const string NoticeProgressTitle = nameof(NoticeProgressTitle);
    public const string NoticeSettingsTitle = nameof(NoticeSettingsTitle);
    public const string ProgressUnreadable = nameof(ProgressUnreadable);
    public const string ProgressUnreadableKeptAs = nameof(ProgressUnreadableKeptAs);
    public const string ProgressUnreadableRestored = nameof(ProgressUnreadableRestored);
    public const string ProgressUnreadableKeptAsRestored = nameof(ProgressUnreadableKeptAsRestored);
    public const string ProgressMissingRestored = nameof(ProgressMissingRestored);
    public const string ProgressLeftInPlace = nameof(ProgressLeftInPlace);
    public const string ProgressLeftInPlaceRestored = nameof(ProgressLeftInPlaceRestored);
    public const string ProgressSaveFailed = nameof(ProgressSaveFailed);
    public const string ProgressTooLarge = nameof(ProgressTooLarge);
    public const string ProgressSavingUnavailable = nameof(ProgressSavingUnavailable);
    public const string ProgressResetRefused = nameof(ProgressResetRefused);
    public const string ListAnd = nameof(ListAnd);

    /// <summary>The prefix of the rule hints' keys; each rule's hint is <see cref="Hint"/> of its generator.</summary>
    public const string HintPrefix = "Hint";

    /// <summary>The key of the hint of <paramref name="generator"/>'s rule: "Hint" and the rule's class name.</summary>
    public static string Hint(RiddleGenerator generator)
    {
        ArgumentNullException.ThrowIfNull(generator);
        return HintPrefix + generator.GetType().Name;
    }
}
