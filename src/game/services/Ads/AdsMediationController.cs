/*
 * Defines what the ads manager asks of a network and stores the callbacks for reporting back. The
 * manager calls the three methods that take callbacks first, then requests, asks whether an ad is
 * loaded, and shows it. A subclass overrides the request, show and loaded members and invokes the
 * stored callbacks as its network reports. Those callbacks drive the manager's reloads and
 * cooldowns, so an event left unreported stops the matching step.
 */
namespace SDK;

/// <summary>Stands between the ads manager and one ad network. By itself it only keeps the callbacks, and never has an ad.</summary>
public abstract class AdsMediationController : Component
{
    public bool m_IsActive;
    public AdsMediationType m_AdsMediationType;

    /// <summary>
    /// Null until the matching method below has stored them, so a subclass should invoke them with
    /// a null test.
    /// </summary>
    protected Action? m_InterstitialAdCloseCallback, m_InterstitialAdLoadSuccessCallback, m_InterstitialAdLoadFailCallback;
    protected Action? m_InterstitialAdShowSuccessCallback, m_InterstitialAdShowFailCallback;
    protected Action? m_RewardedVideoCloseCallback, m_RewardedVideoLoadSuccessCallback, m_RewardedVideoLoadFailedCallback;
    protected Action? m_RewardedVideoEarnSuccessCallback, m_RewardedVideoShowStartCallback, m_RewardedVideoShowFailCallback;
    protected Action? m_BannerAdLoadedSuccessCallback, m_BannerAdLoadedFailCallback;

    public bool IsInited { get; private set; }

    /// <summary>
    /// An override must call this one, since the setter is private. Otherwise IsInited stays false
    /// and UpdateAdsMediation calls Init again on each run.
    /// </summary>
    public virtual void Init() => IsInited = true;

    public virtual void InitBannerAds(Action? bannerLoadedSuccessCallback, Action? bannerAdLoadedFailCallback)
    {
        m_BannerAdLoadedSuccessCallback = bannerLoadedSuccessCallback;
        m_BannerAdLoadedFailCallback = bannerAdLoadedFailCallback;
    }

    public virtual void RequestBannerAds() { }

    public virtual void ShowBannerAds() { }

    public virtual void HideBannerAds() { }

    public virtual void DestroyBannerAds() { }

    /// <summary>
    /// It may be called again with the same handlers. They are assigned, not added, so an event
    /// still reaches the manager once.
    /// </summary>
    public virtual void InitInterstitialAd(Action? adClosedCallback, Action? adLoadSuccessCallback, Action? adLoadFailedCallback, Action? adShowSuccessCallback, Action? adShowFailCallback)
    {
        m_InterstitialAdCloseCallback = adClosedCallback;
        m_InterstitialAdLoadSuccessCallback = adLoadSuccessCallback;
        m_InterstitialAdLoadFailCallback = adLoadFailedCallback;
        m_InterstitialAdShowSuccessCallback = adShowSuccessCallback;
        m_InterstitialAdShowFailCallback = adShowFailCallback;
    }

    public virtual void ShowInterstitialAd() { }

    public virtual void RequestInterstitialAd() { }

    /// <summary>
    /// While this is false the manager requests ads but does not show one.
    /// </summary>
    public virtual bool IsInterstitialLoaded() => false;

    public virtual void InitRewardVideoAd(Action? videoClosed, Action? videoLoadSuccess, Action? videoLoadFailed, Action? videoStart)
    {
        m_RewardedVideoCloseCallback = videoClosed;
        m_RewardedVideoLoadSuccessCallback = videoLoadSuccess;
        m_RewardedVideoLoadFailedCallback = videoLoadFailed;
        m_RewardedVideoShowStartCallback = videoStart;
    }

    public virtual void RequestRewardVideoAd() { }

    /// <summary>
    /// The earn and failure callbacks come with each show, unlike the four above, so an override
    /// must store them before the ad can report.
    /// </summary>
    public virtual void ShowRewardVideoAd(Action? successCallback, Action? failedCallback)
    {
        m_RewardedVideoEarnSuccessCallback = successCallback;
        m_RewardedVideoShowFailCallback = failedCallback;
    }

    public virtual bool IsRewardVideoLoaded() => false;

    public virtual bool IsBannerLoaded() => false;

    /// <summary>Whether the controller takes part.</summary>
    public virtual bool IsActive() => m_IsActive;

    /// <summary>
    /// AdsConfig.Init removes a controller from a type's list when this is false. Override it to
    /// serve some ad types and not others.
    /// </summary>
    public virtual bool IsActive(AdsType adsType) => m_IsActive;

    public abstract AdsMediationType GetAdsMediationType();
}
