using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Game.Shell;

/// <summary>Starts the advertising service once, with the game identifier of the platform's store.</summary>
public static class AdsInitializer
{
    private const bool testMode = false;

    /// <summary>Initialises the service on Android and iPhone unless it already runs; elsewhere nothing.</summary>
    public static void Initialize()
    {
        if (Advertising.IsInitialized)
        {
            return;
        }

        switch (Platform.Identity)
        {
            case PlatformIdentity.Android:
                Advertising.Initialize(AdsSettings.GooglePlayStoreId, testMode);
                break;
            case PlatformIdentity.IPhone:
                Advertising.Initialize(AdsSettings.AppleAppStoreId, testMode);
                break;
        }
    }
}
