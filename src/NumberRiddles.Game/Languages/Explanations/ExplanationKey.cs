/*
 * Supplies compile-time strings that callers hand to a Catalogue, either to its indexer for the
 * plain text or to Format for a text with placeholders. The class holds no text and no state: each
 * value is the constant's own name, and the Catalogue asks its books for that name in ordinal
 * order of book name until one answers. The compiler therefore checks the spelling at the place of
 * use, but not that an entry of that name exists; a lookup that no book answers throws
 * KeyNotFoundException when the sentence is asked for.
 */
namespace NumberRiddles.Game.Languages.Explanations;

/// <summary>
/// The keys of the worked explanations' sentences, one constant each; the English texts are in Explanations.resx
/// under the same names, with their translations beside it. The arithmetic itself is written by the explainers and
/// fills the placeholders.
/// </summary>
[TextKeys]
public static class ExplanationKey
{
    // General
    public const string StepWorked = nameof(StepWorked);
    /// <summary>
    /// Format fills {0}, {1} and so on by position, so a text and its callers must agree on the
    /// number and meaning of the arguments. With two arguments, a text that uses {2} throws
    /// FormatException, while an argument that no placeholder uses is dropped silently.
    /// </summary>
    public const string StepClauses = nameof(StepClauses);

    // Sequences
    public const string SequenceSameStep = nameof(SequenceSameStep);
    /// <summary>
    /// The lookup knows no groups, only whole names across all books. A name that another book also
    /// holds would give the text of whichever book sorts first, so a new key must be unused
    /// everywhere.
    /// </summary>
    public const string SequenceSteps = nameof(SequenceSteps);
    public const string SequenceGrowingStep = nameof(SequenceGrowingStep);
    public const string SequenceNextStep = nameof(SequenceNextStep);
    public const string SequenceSameFactor = nameof(SequenceSameFactor);
    public const string SequenceSameDivisor = nameof(SequenceSameDivisor);
    public const string SequenceSumOfTwoBefore = nameof(SequenceSumOfTwoBefore);
    public const string SequenceAddsOwnDigits = nameof(SequenceAddsOwnDigits);
    public const string SequenceProductOfDigits = nameof(SequenceProductOfDigits);
    public const string SequenceDigitsGive = nameof(SequenceDigitsGive);
    public const string SequenceLosesLeadingDigits = nameof(SequenceLosesLeadingDigits);

    // Grids
    public const string MatrixLinesAsNumbers = nameof(MatrixLinesAsNumbers);
    /// <summary>
    /// An entry missing from a translation raises no error: the resource lookup moves on to the
    /// parent culture and ends at the English text.
    /// </summary>
    public const string MatrixTopLinesRead = nameof(MatrixTopLinesRead);
    public const string MatrixSumAndLastDigit = nameof(MatrixSumAndLastDigit);
    public const string MatrixColumnsLikeTopLine = nameof(MatrixColumnsLikeTopLine);
    public const string MatrixTopLineTotal = nameof(MatrixTopLineTotal);
    public const string MatrixFirstColumns = nameof(MatrixFirstColumns);
    public const string MatrixLastColumnNeeds = nameof(MatrixLastColumnNeeds);
    public const string MatrixBottomSquaresTop = nameof(MatrixBottomSquaresTop);
    public const string MatrixDoublingOrder = nameof(MatrixDoublingOrder);
    public const string MatrixLastLine = nameof(MatrixLastLine);
    public const string MatrixColumnsAsFractions = nameof(MatrixColumnsAsFractions);
    public const string MatrixThirdMore = nameof(MatrixThirdMore);
    public const string MatrixTopNumber = nameof(MatrixTopNumber);
    public const string MatrixEndInEvenDigit = nameof(MatrixEndInEvenDigit);
    public const string MatrixOnlyOdd = nameof(MatrixOnlyOdd);

    // Pieces
    public const string TetrisSumPlusProduct = nameof(TetrisSumPlusProduct);
    /// <summary>
    /// Renaming a constant changes its value too, because nameof follows the identifier. The entry
    /// in the English file and in each translation must be renamed with it, in the same letter
    /// case.
    /// </summary>
    public const string TetrisSumByPlace = nameof(TetrisSumByPlace);
    public const string TetrisWithFlips = nameof(TetrisWithFlips);
    public const string TetrisFlippedPiece = nameof(TetrisFlippedPiece);
    public const string TetrisBecomes = nameof(TetrisBecomes);
    public const string TetrisTurnedPiece = nameof(TetrisTurnedPiece);
    public const string TetrisFromBottom = nameof(TetrisFromBottom);
    public const string TetrisFromUpperRight = nameof(TetrisFromUpperRight);
    public const string TetrisFromUpperLeft = nameof(TetrisFromUpperLeft);
    public const string TetrisPower = nameof(TetrisPower);
    /// <summary>
    /// Keys match whole, not by their beginning: without an entry of its own this one would throw,
    /// not fall back to TetrisPower.
    /// </summary>
    public const string TetrisPowerZero = nameof(TetrisPowerZero);
    public const string TetrisPowerOf = nameof(TetrisPowerOf);

    // Triangles
    public const string TriangleTopPlusLeftLessRight = nameof(TriangleTopPlusLeftLessRight);
    public const string TriangleHalfTheCorners = nameof(TriangleHalfTheCorners);

    // Cubes
    public const string CubeDigitsOfProduct = nameof(CubeDigitsOfProduct);
    public const string CubeRightDigit = nameof(CubeRightDigit);
    public const string CubeSameTotal = nameof(CubeSameTotal);
    public const string CubeDiagonals = nameof(CubeDiagonals);
    public const string CubeAndThen = nameof(CubeAndThen);
    public const string CubeFirstCubesSquares = nameof(CubeFirstCubesSquares);
    public const string CubeRootsAdded = nameof(CubeRootsAdded);
    public const string CubeRootsGive = nameof(CubeRootsGive);
    public const string CubeLikewise = nameof(CubeLikewise);
    public const string CubeRightNumberRoots = nameof(CubeRightNumberRoots);
    public const string CubeSumIsProduct = nameof(CubeSumIsProduct);

    // Equations
    public const string EquationTakingXLeaves = nameof(EquationTakingXLeaves);
    /// <summary>
    /// A separate entry from EquationTakingXLeaves, so a change of wording or placeholders in one
    /// does not reach the other.
    /// </summary>
    public const string EquationTakingTimesXLeaves = nameof(EquationTakingTimesXLeaves);
    public const string EquationDivideBy = nameof(EquationDivideBy);
    public const string EquationAddToBoth = nameof(EquationAddToBoth);
    public const string EquationUnreadable = nameof(EquationUnreadable);
    public const string EquationSolved = nameof(EquationSolved);
}
