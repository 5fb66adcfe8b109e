using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Languages.Modes;

/// <summary>
/// The keys of the texts of practice, the daily riddle, riddle codes and the statistics; their English texts are
/// in Modes.resx beside this file, and each translation beside it holds the same keys.
/// </summary>
[TextKeys]
public static class ModeKey
{
    // Practice
    public const string EnterCode = nameof(EnterCode);
    public const string PracticeSolved = nameof(PracticeSolved);

    // The families' names and the small samples under their practice buttons
    public const string FamilySequence = nameof(FamilySequence);
    public const string FamilyMatrix = nameof(FamilyMatrix);
    public const string FamilyTetris = nameof(FamilyTetris);
    public const string FamilyTriangle = nameof(FamilyTriangle);
    public const string FamilyCube = nameof(FamilyCube);
    public const string FamilyEquition = nameof(FamilyEquition);
    public const string FamilySingle = nameof(FamilySingle);
    public const string SampleSequence = nameof(SampleSequence);
    public const string SampleMatrix = nameof(SampleMatrix);
    public const string SampleTetris = nameof(SampleTetris);
    public const string SampleTriangle = nameof(SampleTriangle);
    public const string SampleCube = nameof(SampleCube);
    public const string SampleEquition = nameof(SampleEquition);

    // The code screen and the riddle code on the game screen
    public const string OpenCode = nameof(OpenCode);
    public const string Paste = nameof(Paste);
    public const string CodePlaceholder = nameof(CodePlaceholder);
    public const string NothingToPaste = nameof(NothingToPaste);
    public const string CodeEmpty = nameof(CodeEmpty);
    public const string CodeMistyped = nameof(CodeMistyped);
    public const string CodeBreaksItsRule = nameof(CodeBreaksItsRule);
    public const string CodeStranger = nameof(CodeStranger);
    public const string CodeLength = nameof(CodeLength);
    public const string CodeShown = nameof(CodeShown);
    public const string CodeCopied = nameof(CodeCopied);
    public const string CodeNotCopied = nameof(CodeNotCopied);

    // The daily riddle
    public const string DailyUnsolved = nameof(DailyUnsolved);
    public const string DailySolved = nameof(DailySolved);

    // Statistics
    public const string StatisticsLevelsSolved = nameof(StatisticsLevelsSolved);
    public const string StatisticsHintsUnlocked = nameof(StatisticsHintsUnlocked);
    public const string StatisticsAnswersUnlocked = nameof(StatisticsAnswersUnlocked);
    public const string StatisticsWrongTries = nameof(StatisticsWrongTries);
    public const string StatisticsStreaks = nameof(StatisticsStreaks);
    public const string StatisticsFamilyHeading = nameof(StatisticsFamilyHeading);
    public const string StatisticsFamilyLine = nameof(StatisticsFamilyLine);
    public const string StatisticsFamilyLineUnsolved = nameof(StatisticsFamilyLineUnsolved);
    public const string StatisticsReset = nameof(StatisticsReset);
    public const string StatisticsUndo = nameof(StatisticsUndo);
    public const string StatisticsCleared = nameof(StatisticsCleared);
    public const string StatisticsNotCleared = nameof(StatisticsNotCleared);

    /// <summary>The key of <paramref name="family"/>'s name.</summary>
    public static string FamilyName(RiddleType family) => family switch
    {
        RiddleType.Sequence => FamilySequence,
        RiddleType.Matrix => FamilyMatrix,
        RiddleType.Tetris => FamilyTetris,
        RiddleType.Triangle => FamilyTriangle,
        RiddleType.Cube => FamilyCube,
        RiddleType.Equition => FamilyEquition,
        RiddleType.Single => FamilySingle,
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "No riddle family of this kind has a name."),
    };

    /// <summary>The key of the small sample under the practice button of <paramref name="family"/>, which draws its riddles.</summary>
    public static string Sample(RiddleType family) => family switch
    {
        RiddleType.Sequence => SampleSequence,
        RiddleType.Matrix => SampleMatrix,
        RiddleType.Tetris => SampleTetris,
        RiddleType.Triangle => SampleTriangle,
        RiddleType.Cube => SampleCube,
        RiddleType.Equition => SampleEquition,
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "Only the families that draw their riddles are practised."),
    };
}
