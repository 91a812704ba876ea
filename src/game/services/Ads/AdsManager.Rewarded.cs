/*
 * Shows rewarded videos, pays their rewards, and now and then puts an interstitial in their place.
 * ShowRewardVideo keeps the caller's callbacks and either takes that interstitial path or passes
 * the earn and failure handlers to the selected controller. The other handlers reach the
 * controllers through UpdateAdsMediation. Earned videos raise a counter, and the interstitial path
 * needs that counter at its limit and an interstitial loaded.
 */
namespace SDK;

public sealed partial class AdsManager
{
    /// <summary>Pays every reward at once, without an ad.</summary>
    public bool IsCheatAds;

    /// <summary>After a run of rewards, an interstitial stands in for the next rewarded ad.</summary>
    public bool IsActiveInterruptReward;
    public AdsConfig m_RewardVideoAdsConfig = new() { adsType = AdsType.REWARDED };
    public Action? m_RewardedVideoCloseCallback, m_RewardedVideoLoadSuccessCallback, m_RewardedVideoLoadFailedCallback, m_RewardedVideoShowStartCallback;

    private Action? m_RewardedVideoEarnSuccessCallback, m_RewardedVideoShowFailCallback;
    private string? m_RewardedPlacement;
    /// <summary>
    /// Videos earned since the last reset. With the limit at 6, the call after the sixth earned
    /// video may become an interstitial. Cheat rewards do not count.
    /// </summary>
    private int m_RewardInterruptCountTime;
    private int m_MaxRewardInterruptCount = 6;

    /// <summary>Neither callback runs when no ad is loaded or the player closes it early.</summary>
    public void ShowRewardVideo(string rewardedPlacement, Action? successCallback, Action? failedCallback = null)
    {
        if (IsCheatAds)
        {
            successCallback?.Invoke();
            return;
        }

        m_RewardedPlacement = rewardedPlacement;
        m_RewardedVideoEarnSuccessCallback = successCallback;
        m_RewardedVideoShowFailCallback = failedCallback;
        if (IsActiveInterruptReward && IsReadyToShowRewardInterrupt() && IsInterstitialAdLoaded())
        {
            // Clears what an earlier ShowInterstitial left, so that closing this ad does not run
            // another caller's callback.
            m_InterstitialAdCloseCallback = null;
            ShowLoadedInterstitial(() =>
            {
                // The reward is paid when the interstitial reports that it was shown, not when it
                // closes. The counter is reset here too, so an ad that fails to show leaves the
                // next call still due for an interstitial.
                successCallback?.Invoke();
                ResetRewardInterruptCount();
            });
            return;
        }

        Analytics?.TrackAdsReward_ClickOnButton();
        if (IsRewardVideoLoaded()) GetSelectedRewardVideosMediation()?.ShowRewardVideoAd(OnRewardVideoEarnSuccess, OnRewardVideoShowFail);
    }

    public AdsMediationController? GetSelectedRewardVideosMediation() => m_RewardVideoAdsConfig.GetAdsMediation();

    public bool IsRewardVideoLoaded() => GetSelectedRewardVideosMediation()?.IsRewardVideoLoaded() ?? false;

    public bool IsReadyToShowRewardVideo() => IsRewardVideoLoaded();

    public bool IsReadyToShowRewardInterrupt() => m_RewardInterruptCountTime >= m_MaxRewardInterruptCount;

    public void RequestRewardBasedVideo()
    {
        if (!IsRewardVideoLoaded()) GetSelectedRewardVideosMediation()?.RequestRewardVideoAd();
    }

    public void ResetRewardInterruptCount() => m_RewardInterruptCountTime = 0;

    private void OnRewardVideoEarnSuccess()
    {
        m_RewardedVideoEarnSuccessCallback?.Invoke();
        m_RewardInterruptCountTime++;
        Analytics?.TrackAdsReward_ShowCompleted(m_RewardedPlacement);
    }

    private void OnRewardVideoStart()
    {
        m_RewardedVideoShowStartCallback?.Invoke();
        Analytics?.TrackAdsReward_StartShow();
    }

    private void OnRewardVideoShowFail()
    {
        m_RewardedVideoShowFailCallback?.Invoke();
        Analytics?.TrackAdsReward_ShowFail();
    }

    private void OnRewardVideoClosed()
    {
        // A watched video also delays the next capped interstitial by a full period, so the two do
        // not follow each other closely.
        ResetAdsInterstitialCappingTime();
        RequestRewardBasedVideo();
        m_RewardedVideoCloseCallback?.Invoke();
    }

    private void OnRewardVideoLoadSuccess()
    {
        m_RewardVideoAdsConfig.RefreshLoadAds();
        m_RewardedVideoLoadSuccessCallback?.Invoke();
        Analytics?.TrackAdsReward_LoadSuccess();
    }

    private void OnRewardVideoLoadFail()
    {
        ResetAdsLoadingCooldown();
        // Three failures in a row, by default, move the selection on, so the retry that the
        // cooldown brings goes to the next controller. A successful load in between starts the
        // count again.
        m_RewardVideoAdsConfig.MarkReloadFail();
        m_RewardedVideoLoadFailedCallback?.Invoke();
    }
}
