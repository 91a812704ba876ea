/*
 * Loads and shows interstitial ads through the ad network and passes the network's events on to
 * callbacks. Init hands the callbacks to the base class, subscribes to the network's events if
 * that has not been done yet, and requests the first ad. The handlers log a line and run the
 * stored callback; none of them requests another ad, so after a showing the next load has to come
 * from a caller.
 */
using Sidings.Services;

namespace SDK;

public sealed partial class MaxMediationController
{
    private bool hearsInterstitials;

    public override void InitInterstitialAd(Action? adClosedCallback, Action? adLoadSuccessCallback, Action? adLoadFailedCallback, Action? adShowSuccessCallback, Action? adShowFailCallback)
    {
        base.InitInterstitialAd(adClosedCallback, adLoadSuccessCallback, adLoadFailedCallback, adShowSuccessCallback, adShowFailCallback);
        // The flag keeps a repeated Init from subscribing the handlers again. With two
        // subscriptions, one dismissed ad would run the close callback twice.
        if (!hearsInterstitials) HearInterstitials(Network.Interstitials.Events);
        RequestInterstitialAd();
    }

    public override void ShowInterstitialAd()
    {
        Log.Info("Show MAX Interstitial");
        Network.Interstitials.Show(m_InterstitialAdUnitID);
    }

    public override void RequestInterstitialAd()
    {
        Log.Info("Request MAX Interstitial");
        Network.Interstitials.Load(m_InterstitialAdUnitID);
    }

    public override bool IsInterstitialLoaded() => Network.Interstitials.IsReady(m_InterstitialAdUnitID);

    private void HearInterstitials(AdEvents events)
    {
        hearsInterstitials = true;
        events.Loaded += OnInterstitialLoadedEvent;
        events.LoadFailed += OnInterstitialLoadFailedEvent;
        events.DisplayFailed += InterstitialFailedToDisplayEvent;
        events.Hidden += OnInterstitialDismissedEvent;
        events.RevenuePaid += OnAdRevenuePaidEvent;
        events.Displayed += OnInterstitialAdShowSucceededEvent;
    }

    /// <summary>
    /// The callback field is read when the event fires, so callbacks replaced by a later Init take
    /// effect without a new subscription.
    /// </summary>
    private void OnInterstitialLoadedEvent() => Relay("Load MAX Interstitial Success", m_InterstitialAdLoadSuccessCallback);

    private void OnInterstitialLoadFailedEvent() => Relay("Load MAX Interstitial Fail", m_InterstitialAdLoadFailCallback);

    private void InterstitialFailedToDisplayEvent(AdFailure failure) =>
        Relay($"Interstitial not displayed ({failure.Code}): {failure.Description}", m_InterstitialAdShowFailCallback);

    private void OnInterstitialDismissedEvent() => Relay("Interstitial dismissed", m_InterstitialAdCloseCallback);

    private void OnInterstitialAdShowSucceededEvent() => Relay("Interstitial displayed", m_InterstitialAdShowSuccessCallback);
}
