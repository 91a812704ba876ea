/*
 * Turns the events of an app open ad into log lines and into changes of the manager's state.
 * RegisterEventHandlers only logs. The dismissal, failure and presentation handlers also keep m_Ad
 * and m_IsShowingAd in step with the screen, and the first two load a replacement.
 */
using Sidings.Services;

namespace SDK;

// Handlers for an ad's own events. The game attaches none of them.
public sealed partial class AppOpenAdsManager
{
    /// <summary>
    /// Each call adds another set of handlers, so registering the same ad twice logs its events
    /// twice.
    /// </summary>
    public void RegisterEventHandlers(IAppOpenAd ad)
    {
        ad.Paid += (value, currency) => Log.Info($"App open ad paid {value} {currency}.");
        ad.Counted += () => Log.Info("App open ad recorded an impression.");
        ad.Clicked += () => Log.Info("App open ad was clicked.");
        ad.Opened += () => Log.Info("App open ad full screen content opened.");
        ad.Closed += () => Log.Info("App open ad full screen content closed.");
        ad.FailedToOpen += failure => Log.Error($"App open ad failed to open full screen content with error : {failure.Description}");
    }

    public void HandleAdDidDismissFullScreenContent()
    {
        Log.Info("Closed app open ad");
        m_Ad = null;
        m_IsShowingAd = false;
        // IsAdAvailable measures from here: by default, the next ad counts as available only after
        // more than 15 seconds.
        m_CloseAdsTime = Now;
        LoadAd();
    }

    public void HandleAdFailedToPresentFullScreenContent(AdFailure failure)
    {
        Log.Info($"Failed to present the ad (reason: {failure.Description})");
        // Must be cleared before LoadAd, which does nothing while the held ad still counts as
        // available.
        m_Ad = null;
        LoadAd();
    }

    public void HandleAdDidPresentFullScreenContent()
    {
        Log.Info("Displayed app open ad");
        m_IsShowingAd = true;
    }

    public void HandleAdDidRecordImpression() => Log.Info("Recorded ad impression");

    public void HandlePaidEvent(long value, string currency) => Log.Info($"Received paid event. (currency: {currency}, value: {value}");
}
