namespace NumberRiddles.Desktop;

/// <summary>How the advertising stand-in behaves, chosen on the command line.</summary>
internal enum AdsMode
{
    /// <summary>Videos load and play to their end.</summary>
    Available,

    /// <summary>The service reports that it has no videos.</summary>
    Unavailable,

    /// <summary>Videos fail while showing.</summary>
    Failing,
}
