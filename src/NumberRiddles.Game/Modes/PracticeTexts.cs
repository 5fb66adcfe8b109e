using System.Globalization;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Families;

namespace NumberRiddles.Game.Modes;

/// <summary>The player's texts of practice and codes, in one place until they move into the language catalogue.</summary>
public static class PracticeTexts
{
    public const string Practice = "Practice";
    public const string EnterCode = "Enter code";
    public const string OpenCode = "Open";
    public const string Paste = "Paste";
    public const string Delete = "Del";
    public const string ShowAnswer = "Answer";
    public const string CodePlaceholder = "Type a code";
    public const string NothingToPaste = "The clipboard holds no text.";

    /// <summary>The families that draw their riddles (all but the pictures), in the order of the practice list.</summary>
    public static IReadOnlyList<RiddleType> Families { get; } = [.. RiddleFamilies.All.Where(family => family.DrawnPastTable).Select(family => family.Type)];

    private static readonly Dictionary<RiddleType, (string Name, string Sample)> families = new()
    {
        [RiddleType.Sequence] = ("Sequences", "11 17 23 29 ?"),
        [RiddleType.Matrix] = ("Grids", "2 3 4 over 4 9 ?"),
        [RiddleType.Tetris] = ("Pieces", "3 5 over 23"),
        [RiddleType.Triangle] = ("Triangles", "7 12 5 make 14"),
        [RiddleType.Cube] = ("Cubes", "4 and 7 make 2 8"),
        [RiddleType.Equition] = ("Equations", "15 - X = 8"),
        [RiddleType.Single] = ("Pictures", string.Empty),
    };

    public static string Name(RiddleType family) => families[family].Name;

    public static string Sample(RiddleType family) => families[family].Sample;

    /// <summary>The practice screen's title for <paramref name="family"/>.</summary>
    public static string Title(RiddleType family) => Name(family);

    public static string Solved(int count) => string.Create(CultureInfo.InvariantCulture, $"Practice: {count} solved");
}
