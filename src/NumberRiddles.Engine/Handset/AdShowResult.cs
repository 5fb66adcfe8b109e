namespace NumberRiddles.Engine.Handset;

/// <summary>How a shown video ended.</summary>
public enum AdShowResult
{
    /// <summary>The video could not be shown.</summary>
    Failed,

    /// <summary>The player skipped it.</summary>
    Skipped,

    /// <summary>The player watched it to the end.</summary>
    Finished,
}
