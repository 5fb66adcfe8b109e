namespace NumberRiddles.Engine.Services;

/// <summary>What the game runs on, as far as the game's code may ask.</summary>
public enum PlatformIdentity
{
    /// <summary>An Android handset (the desktop game presents itself so by default).</summary>
    Android,

    /// <summary>An iPhone.</summary>
    IPhone,

    /// <summary>A plain desktop with no handset services.</summary>
    Desktop,
}
