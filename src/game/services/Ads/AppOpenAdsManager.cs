using Sidings.Services;

namespace SDK;

/// <summary>Loads one advertisement at the start, and shows it when the player comes back to the game.</summary>
public sealed partial class AppOpenAdsManager : Component
{
    /// <summary>A setting of the account. It never goes into the log.</summary>
    public string AD_UNIT_ID = "";

    private IAppOpenAd? m_Ad;
    private bool m_IsShowingAd;
    private DateTime m_CloseAdsTime;

    /// <summary>The one created last, or null.</summary>
    public static AppOpenAdsManager? m_Instance { get; private set; }

    public static AppOpenAdsManager? Instance => m_Instance;

    /// <summary>When the held ad was loaded.</summary>
    public DateTime m_StartAdsTime { get; private set; }

    public bool IsAdAvailable => m_Ad is not null && (Now - m_CloseAdsTime).TotalSeconds > m_AoaTimeBetweenStep;

    private static IAppOpenAds Service => OutsideServices.Current.AppOpenAds;

    private static DateTime Now => World.Platform.Clock.GetUtcNow().UtcDateTime;

    public void LoadAd()
    {
        if (!IsAdAvailable) Service.Load(AD_UNIT_ID, AdOrientation.Portrait, OnLoadDone);
    }

    public void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State changed to : {state}");
        if (state == AppState.Foreground && IsAdAvailable) ShowAppOpenAd();
    }

    public void ShowAppOpenAd()
    {
        if (m_Ad is not { CanShow: true })
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }
        Log.Info("Showing app open ad.");
        m_Ad.Show();
    }

    public void ShowAds() { }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        m_Instance = this;
        EventManager.StartListening("UpdateRemoteConfigs", UpdateRemoteConfigs);
        EventManager.StartListening("ShowAdsFirstTime", ShowAdsFirstTime);
        EventManager.StartListening("DeactiveAOA", Deactivate);
        EventManager.StartListening("ActiveAOA", ActivateSoon);
        Service.AppStateChanged += OnAppStateChanged;
        LoadAd();
    }

    protected override void OnDestroy()
    {
        Service.AppStateChanged -= OnAppStateChanged;
        if (m_Instance == this) m_Instance = null;
    }

    private void OnLoadDone(IAppOpenAd? ad, AdFailure? failure)
    {
        if (failure is not null || ad is null)
        {
            Log.Error($"app open ad failed to load an ad with error : {failure?.Description}");
            return;
        }
        Log.Info($"App open ad loaded with response : {ad.Description}");
        // No handlers are attached, so the ad is never replaced: a run shows one at most.
        m_Ad = ad;
        m_StartAdsTime = Now;
    }
}
