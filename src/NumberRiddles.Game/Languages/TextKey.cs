/*
 * Gives the player's texts compile-time names, so a misspelt key stops the build instead of
 * failing at lookup. The values come from nameof, so renaming a constant changes the key itself,
 * and its entry in the English texts and in each translation must be renamed with it. The class
 * holds no wording and no state: a Catalogue turns a key into words, for instance when a LocalText
 * that carried the key is finally shown. Rule hints have no constants here, because Hint builds
 * their keys at run time from the generator's class. HostKey and ModeKey serve other books of
 * texts in the same way.
 */
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Languages;

/// <summary>
/// The key of every text the player reads, one constant each; its English text is in Texts.resx under the same
/// name, and each translation beside it holds the same keys. A new text gets a constant here and an entry there.
/// </summary>
[TextKeys]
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
    /// <summary>
    /// This key and the next two only name the modes; the texts used inside practice, the daily
    /// riddle and the statistics have their keys in ModeKey.
    /// </summary>
    public const string Practice = nameof(Practice);
    public const string DailyRiddle = nameof(DailyRiddle);
    public const string Statistics = nameof(Statistics);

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
    public const string WhyKey = nameof(WhyKey);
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
    /// <summary>
    /// The settings file's problems have their own keys in HostKey, such as SettingsUnreadable.
    /// </summary>
    public const string NoticeSettingsTitle = nameof(NoticeSettingsTitle);
    public const string ProgressUnreadable = nameof(ProgressUnreadable);
    public const string ProgressUnreadableKeptAs = nameof(ProgressUnreadableKeptAs);
    /// <summary>
    /// The keys ending in Restored are whole texts of their own, not a piece added to the shorter
    /// key's text. A change of wording in ProgressUnreadable therefore has to be repeated here by
    /// hand, and likewise for the other pairs.
    /// </summary>
    public const string ProgressUnreadableRestored = nameof(ProgressUnreadableRestored);
    public const string ProgressUnreadableKeptAsRestored = nameof(ProgressUnreadableKeptAsRestored);
    public const string ProgressMissingRestored = nameof(ProgressMissingRestored);
    public const string ProgressLeftInPlace = nameof(ProgressLeftInPlace);
    public const string ProgressLeftInPlaceRestored = nameof(ProgressLeftInPlaceRestored);
    public const string ProgressSaveFailed = nameof(ProgressSaveFailed);
    public const string StatisticsLeftInPlace = nameof(StatisticsLeftInPlace);
    public const string StatisticsSaveFailed = nameof(StatisticsSaveFailed);
    public const string StatisticsKeptAside = nameof(StatisticsKeptAside);
    public const string StatisticsKeptAsideRestored = nameof(StatisticsKeptAsideRestored);
    public const string ProgressTooLarge = nameof(ProgressTooLarge);
    public const string ProgressSavingUnavailable = nameof(ProgressSavingUnavailable);
    public const string ProgressResetRefused = nameof(ProgressResetRefused);
    /// <summary>
    /// Takes two arguments, the names joined so far and the next name. LocalText folds a list with
    /// it from the left: for A, B and C it is formatted once with A and B, then again with that
    /// result and C. A single name is shown without it, and an empty list gives an empty string.
    /// </summary>
    public const string ListAnd = nameof(ListAnd);

    // Settings
    public const string Settings = nameof(Settings);
    public const string SettingsTitle = nameof(SettingsTitle);
    public const string EffectsVolume = nameof(EffectsVolume);
    public const string ReducedMotionOn = nameof(ReducedMotionOn);
    public const string ReducedMotionOff = nameof(ReducedMotionOff);
    /// <summary>
    /// The names of the languages are not keys: each Language carries its own Name, which stays the
    /// same whichever language is on show.
    /// </summary>
    public const string LanguageChoice = nameof(LanguageChoice);
    public const string NarrationOn = nameof(NarrationOn);
    public const string NarrationOff = nameof(NarrationOff);
    public const string FullscreenOn = nameof(FullscreenOn);
    public const string FullscreenOff = nameof(FullscreenOff);

    // Narration
    public const string SayButton = nameof(SayButton);
    public const string SayScreenMainMenu = nameof(SayScreenMainMenu);
    public const string SayScreenLevels = nameof(SayScreenLevels);
    public const string SayScreenSettings = nameof(SayScreenSettings);
    /// <summary>
    /// The spoken texts for the practice, code, statistics and daily screens are keyed here,
    /// although the texts of those modes are in ModeKey.
    /// </summary>
    public const string SayScreenPractice = nameof(SayScreenPractice);
    public const string SayScreenEnterCode = nameof(SayScreenEnterCode);
    public const string SayScreenStatistics = nameof(SayScreenStatistics);
    public const string SayScreenDaily = nameof(SayScreenDaily);
    public const string SayScreenDailySolved = nameof(SayScreenDailySolved);
    public const string SaySequence = nameof(SaySequence);
    public const string SayMissing = nameof(SayMissing);
    public const string SayThenMissing = nameof(SayThenMissing);
    public const string SayGrid = nameof(SayGrid);
    public const string SayRow = nameof(SayRow);
    public const string SayGroups = nameof(SayGroups);
    public const string SayGroup = nameof(SayGroup);
    public const string SayEquation = nameof(SayEquation);
    public const string SayPicture = nameof(SayPicture);
    public const string SayAnswerField = nameof(SayAnswerField);
    public const string SayAnswerEmpty = nameof(SayAnswerEmpty);
    public const string SayRight = nameof(SayRight);
    public const string SayWrong = nameof(SayWrong);
    public const string SayNarrationOn = nameof(SayNarrationOn);
    public const string NoSpeechService = nameof(NoSpeechService);
    public const string NoticeNarrationTitle = nameof(NoticeNarrationTitle);

    /// <summary>The prefix of the rule hints' keys; each rule's hint is <see cref="Hint"/> of its generator.</summary>
    public const string HintPrefix = "Hint";

    /// <summary>The key of the hint of <paramref name="generator"/>'s rule: "Hint" and the rule's class name.</summary>
    public static string Hint(RiddleGenerator generator)
    {
        // Makes a null generator fail with the parameter's name, rather than as a null reference
        // at GetType below.
        ArgumentNullException.ThrowIfNull(generator);
        // GetType gives the run-time class, so a variable typed as RiddleGenerator still yields
        // the key of the actual rule: a generator class named Example gives "HintExample".
        // Renaming a generator class therefore changes its key, and the catalogues' entries must
        // follow. Name leaves out the namespace, so two generators with the same class name would
        // share one hint. Nothing is looked up here, so a missing entry goes unnoticed at this
        // point.
        return HintPrefix + generator.GetType().Name;
    }
}
