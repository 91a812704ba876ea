/*
 * Shows interstitials, with a cooldown that keeps them apart, and handles what the controllers
 * report about them. ShowInterstitial checks the cooldown and the loaded state before it passes
 * the ad to the selected controller. Closing the ad requests the next one and restarts the
 * cooldown, which Update counts down. A failed load starts the separate loading cooldown, after
 * which Update requests again.
 */
namespace SDK;

public sealed partial class AdsManager
{
    public AdsConfig m_InterstitialAdsConfig = new() { adsType = AdsType.INTERSTITIAL };
    public Action? m_InterstitialAdLoadSuccessCallback, m_InterstitialAdLoadFailCallback, m_InterstitialAdShowFailCallback;

    private Action? m_InterstitialAdCloseCallback, m_InterstitialAdShowSuccessCallback;
    /// <summary>
    /// Seconds left until a capped interstitial may show. It starts full and may end slightly below
    /// zero, so readers compare it with zero by order and not by equality.
    /// </summary>
    private double m_InterstitialCappingAdsCooldown = 300;
    private double m_MaxInterstitialCappingAdsTime = 300;

    /// <summary>Neither callback runs when the ad is capped or not loaded, so the game must not wait for them.</summary>
    public void ShowInterstitial(Action? closedCallback = null, Action? showSuccessCallback = null, bool isTracking = true, bool isSkipCapping = false)
    {
        if (!isSkipCapping && m_InterstitialCappingAdsCooldown > 0) return;
        m_InterstitialAdCloseCallback = closedCallback;
        if (isTracking) Analytics?.TrackAdsInterstitial_ClickOnButton();
        if (IsInterstitialAdLoaded()) ShowLoadedInterstitial(showSuccessCallback);
    }

    public AdsMediationController? GetSelectedInterstitialMediation() => m_InterstitialAdsConfig.GetAdsMediation();

    public bool IsInterstitialAdLoaded() => GetSelectedInterstitialMediation()?.IsInterstitialLoaded() ?? false;

    public bool IsReadyToShowInterstitial() => IsInterstitialAdLoaded() && m_InterstitialCappingAdsCooldown <= 0;

    public void RequestInterstitial()
    {
        // An ad that is already loaded is kept, so this may be called at any time without asking
        // twice for the same slot.
        if (!IsInterstitialAdLoaded()) GetSelectedInterstitialMediation()?.RequestInterstitialAd();
    }

    public void ResetAdsInterstitialCappingTime() => m_InterstitialCappingAdsCooldown = m_MaxInterstitialCappingAdsTime;

    private void ShowLoadedInterstitial(Action? shown)
    {
        // Shared with the rewarded path, which passes its own action here to pay the reward and
        // does not go through the cooldown test.
        m_InterstitialAdShowSuccessCallback = shown;
        GetSelectedInterstitialMediation()?.ShowInterstitialAd();
    }

    private void OnInterstitialAdClosed()
    {
        RequestInterstitial();
        // Restarted before the game's callback runs: with the default 300, a ShowInterstitial
        // called from that callback returns at once unless it skips capping.
        ResetAdsInterstitialCappingTime();
        m_InterstitialAdCloseCallback?.Invoke();
    }

    private void OnInterstitialAdSuccessToLoad()
    {
        m_InterstitialAdsConfig.RefreshLoadAds();
        m_InterstitialAdLoadSuccessCallback?.Invoke();
        Analytics?.TrackAdsInterstitial_LoadedSuccess();
    }

    private void OnInterstitialAdFailedToLoad()
    {
        ResetAdsLoadingCooldown();
        m_InterstitialAdLoadFailCallback?.Invoke();
    }

    private void OnInterstitialAdShowSuccess()
    {
        m_InterstitialAdShowSuccessCallback?.Invoke();
        Analytics?.TrackAdsInterstitial_ShowSuccess();
    }

    private void OnInterstitialAdShowFail()
    {
        // With the default limit of 3, the third mark selects the next controller and sets the
        // count back to 0. A successful load also clears the count.
        m_InterstitialAdsConfig.MarkReloadFail();
        m_InterstitialAdShowFailCallback?.Invoke();
        Analytics?.TrackAdsInterstitial_ShowFail();
    }
}
