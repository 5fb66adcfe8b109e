namespace NumberRiddles.Game.Shell;

/// <summary>
/// The advertising service's game identifiers, one per store. They are configuration: the desktop start sets
/// them from its command line or environment before the first screen; otherwise the defaults stand.
/// </summary>
public static class AdsSettings
{
    public const string DefaultGooglePlayStoreId = "3820471";
    public const string DefaultAppleAppStoreId = "3820470";

    private const int IdLength = 7;

    private static string googlePlayStoreId = DefaultGooglePlayStoreId;
    private static string appleAppStoreId = DefaultAppleAppStoreId;

    /// <summary>The game identifier for the Android store: seven decimal digits.</summary>
    /// <exception cref="ArgumentException">When the value is not seven decimal digits.</exception>
    public static string GooglePlayStoreId
    {
        get => googlePlayStoreId;
        set => googlePlayStoreId = Checked(value, nameof(GooglePlayStoreId));
    }

    /// <summary>The game identifier for the Apple store: seven decimal digits.</summary>
    /// <exception cref="ArgumentException">When the value is not seven decimal digits.</exception>
    public static string AppleAppStoreId
    {
        get => appleAppStoreId;
        set => appleAppStoreId = Checked(value, nameof(AppleAppStoreId));
    }

    /// <summary>True when <paramref name="value"/> is seven decimal digits.</summary>
    public static bool IsValidId(string? value) => value is { Length: IdLength } && value.All(char.IsAsciiDigit);

    internal static void ResetForTests()
    {
        googlePlayStoreId = DefaultGooglePlayStoreId;
        appleAppStoreId = DefaultAppleAppStoreId;
    }

    private static string Checked(string value, string name) =>
        IsValidId(value) ? value : throw new ArgumentException($"A game identifier is seven decimal digits, not \"{value}\".", name);
}
