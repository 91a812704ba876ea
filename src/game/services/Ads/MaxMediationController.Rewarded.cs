/*
 * Loads and shows rewarded ads through the ad network, and decides when the player's reward is
 * paid. Init subscribes once and requests the first ad; each show stores its own success and
 * failure callbacks and clears the watched flag. The network's reward event sets that flag, and
 * either it or the close event then takes the success callback, depending on the platform. No
 * handler requests the next ad.
 */
using Sidings.Services;

namespace SDK;

public sealed partial class MaxMediationController
{
    private bool m_IsWatchSuccess;
    private bool hearsRewarded;

    public override void InitRewardVideoAd(Action? videoClosed, Action? videoLoadSuccess, Action? videoLoadFailed, Action? videoStart)
    {
        base.InitRewardVideoAd(videoClosed, videoLoadSuccess, videoLoadFailed, videoStart);
        Log.Info("Init MAX RewardedVideoAd");
        if (!hearsRewarded) HearRewarded(Network.Rewarded.Events);
        RequestRewardVideoAd();
    }

    public override void RequestRewardVideoAd()
    {
        Log.Info("Request MAX RewardedVideoAd");
        Network.Rewarded.Load(m_RewardAdUnitID);
    }

    public override void ShowRewardVideoAd(Action? successCallback, Action? failedCallback)
    {
        base.ShowRewardVideoAd(successCallback, failedCallback);
        // Cleared before the ad opens. A flag left set by the previous ad would make the close
        // handler pay for this one even if the player left early.
        m_IsWatchSuccess = false;
        Network.Rewarded.Show(m_RewardAdUnitID);
    }

    public override bool IsRewardVideoLoaded() => Network.Rewarded.IsReady(m_RewardAdUnitID);

    /// <summary>
    /// Only marks the ad as watched. The payment itself comes from the close handler, if the
    /// callback is still there to take.
    /// </summary>
    public void RewardedVideoAdEndedEvent()
    {
        Log.Info("Rewarded ad ended");
        m_IsWatchSuccess = true;
    }

    private void HearRewarded(AdEvents events)
    {
        hearsRewarded = true;
        events.Displayed += Rewarded_OnAdStartedEvent;
        events.DisplayFailed += Rewarded_OnAdShowFailedEvent;
        events.Clicked += Rewarded_OnAdClickedEvent;
        events.RewardEarned += Rewarded_OnAdRewardedEvent;
        events.Hidden += Rewarded_OnAdClosedEvent;
        events.Loaded += Rewarded_OnAdLoadedEvent;
        events.LoadFailed += Rewarded_OnAdLoadedFailEvent;
        events.RevenuePaid += OnAdRevenuePaidEvent;
    }

    private void Rewarded_OnAdLoadedEvent() => Relay("RewardedVideoAd MAX Loaded Success", m_RewardedVideoLoadSuccessCallback);

    private void Rewarded_OnAdLoadedFailEvent() => Relay("RewardedVideoAd MAX Loaded Fail", m_RewardedVideoLoadFailedCallback);

    private void Rewarded_OnAdStartedEvent() => Relay("Rewarded ad displayed", m_RewardedVideoShowStartCallback);

    private void Rewarded_OnAdShowFailedEvent(AdFailure failure) =>
        Relay($"Rewarded ad not displayed ({failure.Code}): {failure.Description}", m_RewardedVideoShowFailCallback);

    private void Rewarded_OnAdClickedEvent() => Log.Info("Rewarded ad clicked");

    /// <summary>Phones pay now. Everywhere else the reward waits until the ad is hidden.</summary>
    private void Rewarded_OnAdRewardedEvent()
    {
        Log.Info("Rewarded ad earned its reward");
        m_IsWatchSuccess = true;
        var platform = World.Platform.Kind;
        // The platform test comes first, so on other platforms the callback is not taken here and
        // remains for the close handler.
        if (platform is not (PlatformKind.Android or PlatformKind.IPhone) || TakeReward() is not { } reward) return;
        Log.Info("Watch video Success Callback!");
        // Android runs the reward inside the network's event, while the iPhone hands it to the
        // event queue.
        if (platform == PlatformKind.Android) reward();
        else EventManager.AddEventNextFrame(reward);
    }

    private void Rewarded_OnAdClosedEvent()
    {
        Log.Info("Rewarded ad closed");
        // On phones the reward event has normally taken the callback already, so TakeReward gives
        // null and nothing is paid twice. Elsewhere the reward is queued here, and the close
        // callback below runs before it.
        if (m_IsWatchSuccess && TakeReward() is { } reward) EventManager.AddEventNextFrame(reward);
        m_RewardedVideoCloseCallback?.Invoke();
    }

    /// <summary>Clears the callback as it hands it over, so that one ad pays once.</summary>
    private Action? TakeReward()
    {
        var reward = m_RewardedVideoEarnSuccessCallback;
        m_RewardedVideoEarnSuccessCallback = null;
        return reward;
    }
}
