namespace NumberRiddles.Game.Modes;

/// <summary>The main menu's new captions, in one place until they move into the language catalogue.</summary>
public static class MenuTexts
{
    public const string Practice = "Practice";
    public const string Daily = "Daily riddle";
    public const string Statistics = "Statistics";
}
