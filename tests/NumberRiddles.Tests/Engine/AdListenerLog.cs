/*
 * Turns each advertising notification into one short string in the caller's list, so a test can
 * check both order and arguments with a single list comparison.
 */
using NumberRiddles.Engine.Handset;

namespace NumberRiddles.Tests.Engine;

/// <summary>An advertising listener that writes each notification into a log.</summary>
internal sealed class AdListenerLog(List<string> log) : AdListener
{
    public void OnAdsReady(string placementId) => log.Add($"ready {placementId}");

    /// <summary>
    /// The message is left out, so expectations do not depend on its wording.
    /// </summary>
    public void OnAdsDidError(string message) => log.Add("error");

    public void OnAdsDidStart(string placementId) => log.Add($"start {placementId}");

    public void OnAdsDidFinish(string placementId, AdShowResult showResult) => log.Add($"finish {placementId} {showResult}");
}
