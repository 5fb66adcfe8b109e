namespace NumberRiddles.Game.Modes;

/// <summary>The names the modes' screens are registered under, for loading and for --screen.</summary>
public static class PracticeScreens
{
    /// <summary>The families to practise, and "Enter code".</summary>
    public const string Practice = "Practice";

    /// <summary>The game screen playing the practice session.</summary>
    public const string PracticeRiddle = "PracticeRiddle";

    /// <summary>Typing or pasting a riddle code.</summary>
    public const string EnterCode = "EnterCode";

    /// <summary>The game screen playing today's riddle.</summary>
    public const string Daily = "Daily";

    /// <summary>The player's statistics.</summary>
    public const string Statistics = "Statistics";
}
