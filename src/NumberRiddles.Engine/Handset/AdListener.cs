namespace NumberRiddles.Engine.Handset;

/// <summary>
/// Hears the advertising service. Register with <see cref="Advertising.AddListener"/>; every notification
/// arrives on the main thread, inside the frame loop. Each notification is optional: a listener implements the
/// ones it acts on, the others do nothing.
/// </summary>
public interface AdListener
{
    /// <summary>The placement can be shown now.</summary>
    void OnAdsReady(string placementId)
    {
    }

    /// <summary>Something went wrong; <paramref name="message"/> says what.</summary>
    void OnAdsDidError(string message)
    {
    }

    /// <summary>The video of the placement started.</summary>
    void OnAdsDidStart(string placementId)
    {
    }

    /// <summary>The video ended: watched to the end, skipped, or failed.</summary>
    void OnAdsDidFinish(string placementId, AdShowResult showResult)
    {
    }
}
