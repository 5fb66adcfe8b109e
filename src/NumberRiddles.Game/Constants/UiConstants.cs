namespace NumberRiddles.Game.Constants;

/// <summary>Sizes shared by the riddle layouts, as fractions of the canvas height.</summary>
public static class UiConstants
{
    /// <summary>The height of a number box.</summary>
    public const float SymbolHeight = 0.08f;

    /// <summary>The usual gap between neighbouring boxes.</summary>
    public const float UiIdent = 0.005f;

    /// <summary>The gap between the rows of angle-bordered boxes.</summary>
    public const float AngeledUiIdent = 0.03f;
}
