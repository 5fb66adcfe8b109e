namespace NumberRiddles.Engine.Ui;

/// <summary>What a label does with a line wider than its rectangle.</summary>
public enum HorizontalOverflow
{
    /// <summary>The host breaks the line at spaces to fit the rectangle's width.</summary>
    Wrap,

    /// <summary>The line runs past the rectangle's sides, unbroken.</summary>
    Overflow,
}
