/*
 * Ties the ad types together: sets up their controllers, applies remote settings and runs the
 * timers. OnCreate settles which manager is the instance and listens for remote settings; OnStart
 * then hands out the callbacks and fills the interstitial cooldown. From there Update counts both
 * cooldowns down and drives the banner. Load failures start the loading cooldown again, which
 * closes the retry loop.
 */
using KVO;
using Sidings.Services;

namespace SDK;

/// <summary>The game's way to advertisements: decides whether one may be shown, keeps them loaded, and reports each step.</summary>
[ScriptOrder(-99)]
public sealed partial class AdsManager : Component, IUpdatable
{
    private static AdsManager? m_Instance;

    private readonly double m_MaxLoadingCooldown = 5;
    private double m_AdsLoadingCooldown;
    /// <summary>
    /// Set on the manager that Instance makes for itself. It is set before the component is added,
    /// so OnStart and Update see it from the beginning.
    /// </summary>
    private bool m_IgnoreInit;

    /// <summary>In a scene without services this is an idle manager, which never has an ad.</summary>
    public static AdsManager Instance => m_Instance ??= World.Scenes.Find<AdsManager>()
        ?? new SceneObject($"{typeof(AdsManager).FullName} (Singleton)").Add(new AdsManager { m_IgnoreInit = true });

    /// <summary>
    /// Null when there is no analytics manager; the reports are then skipped and ads work as
    /// before.
    /// </summary>
    private static KVOAnalyticsManager? Analytics => KVOAnalyticsManager.instance;

    /// <summary>Hands the controllers their callbacks, which also makes them request ads. It may run more than once.</summary>
    public void UpdateAdsMediation()
    {
        // Drops the controllers that are not active for the type and brings the index back into
        // range. This must come before a selected controller is read below.
        m_InterstitialAdsConfig.Init();
        m_RewardVideoAdsConfig.Init();
        m_BannerAdsConfig.Init();
        if (GetSelectedInterstitialMediation() is { IsInited: false } interstitial) interstitial.Init();
        // One controller may serve both types. If the line above has set IsInited on it, it is not
        // initialized a second time.
        if (GetSelectedRewardVideosMediation() is { IsInited: false } rewarded) rewarded.Init();

        // The whole list gets the callbacks, not just the selected controller, because failures
        // can move the selection later.
        foreach (var controller in InUse(m_InterstitialAdsConfig))
            controller.InitInterstitialAd(OnInterstitialAdClosed, OnInterstitialAdSuccessToLoad, OnInterstitialAdFailedToLoad, OnInterstitialAdShowSuccess, OnInterstitialAdShowFail);
        foreach (var controller in InUse(m_RewardVideoAdsConfig))
            controller.InitRewardVideoAd(OnRewardVideoClosed, OnRewardVideoLoadSuccess, OnRewardVideoLoadFail, OnRewardVideoStart);
        foreach (var controller in InUse(m_BannerAdsConfig))
            controller.InitBannerAds(OnBannerLoadedSucess, OnBannerLoadedFail);

        static List<AdsMediationController> InUse(AdsConfig config) => config.isActive ? config.adsMediations : [];
    }

    /// <summary>A value that cannot be read leaves the previous one in force.</summary>
    public void UpdateRemoteConfigs()
    {
        if (KVOFirebaseManager.m_Instance is not { } remote) return;
        m_MaxInterstitialCappingAdsTime = remote.GetConfigValue(Keys.key_remote_interstital_rate_time).NumberOr(m_MaxInterstitialCappingAdsTime);
        Log.Info($"=============== MAX {m_MaxInterstitialCappingAdsTime}");
        // Puts the new period into force at once. A cooldown already running starts over at the
        // full value.
        ResetAdsInterstitialCappingTime();
        IsActiveInterruptReward = remote.GetConfigValue(Keys.key_remote_inter_reward_interspersed).BooleanOr(IsActiveInterruptReward);
        Log.Info($"=============== Active {IsActiveInterruptReward}");
        // The cast drops a fraction, so 4.7 becomes a limit of 4.
        m_MaxRewardInterruptCount = (int)remote.GetConfigValue(Keys.key_remote_inter_reward_interspersed_time).NumberOr(m_MaxRewardInterruptCount);
        Log.Info($"=============== MAX {m_MaxRewardInterruptCount}");
    }

    public void ResetAdsLoadingCooldown() => m_AdsLoadingCooldown = m_MaxLoadingCooldown;

    public void Update()
    {
        if (m_IgnoreInit) return;
        double delta = World.Time.Delta;
        if (m_InterstitialCappingAdsCooldown > 0) m_InterstitialCappingAdsCooldown -= delta;
        // Fires once, on the frame that takes the cooldown to zero or below; after that the first
        // test fails until a load failure sets it to 5 again. Both kinds are then requested, and
        // one that is already loaded is skipped.
        if (m_AdsLoadingCooldown > 0 && (m_AdsLoadingCooldown -= delta) <= 0)
        {
            RequestRewardBasedVideo();
            RequestInterstitial();
        }
        UpdateBanner();
    }

    protected override void OnCreate()
    {
        m_Instance = this.KeepFirst(m_Instance);
        // A duplicate stops here, so it does not listen for the event as well.
        if (m_Instance != this) return;
        EventManager.StartListening("UpdateRemoteConfigs", UpdateRemoteConfigs);
        IsActiveInterruptReward = true;
    }

    protected override void OnStart()
    {
        if (m_IgnoreInit) return;
        UpdateAdsMediation();
        // The cooldown starts full, so a capped interstitial cannot show in the first moments of
        // play.
        ResetAdsInterstitialCappingTime();
    }

    protected override void OnDestroy()
    {
        // Lets the next use of Instance search again. A duplicate must not clear the reference to
        // the manager that stays.
        if (m_Instance == this) m_Instance = null;
    }
}
