namespace NumberRiddles.Engine.Handset;

/// <summary>How the simulated advertising service behaves; a setting, so every path can be tried.</summary>
public enum AdvertisingMode
{
    /// <summary>Videos become ready shortly after initialisation and play.</summary>
    Available,

    /// <summary>No video ever becomes ready.</summary>
    Unavailable,

    /// <summary>Videos become ready, but showing one reports an error and fails.</summary>
    Failing,
}
