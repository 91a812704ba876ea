/*
 * Decides when the switched paths may run, from remote settings, an inspector field and a switch
 * that other code turns on and off by events. OnPause measures time away, and ShowAdsFirstTime
 * starts a routine that waits; both lead to ShowAdIfAvailable. They share m_Ad and the time of the
 * last close with the rest of the class through IsAdAvailable. OnAppStateChanged, which shows the
 * ad itself, does not read these switches.
 */
using KVO;

namespace SDK;

// The paths behind the three switches: a return after a long pause, and the first show. Both end in a log line, not in an ad.
public sealed partial class AppOpenAdsManager
{
    // Not the keys of the same names in KVO.Keys, and so without in-app defaults.
    public static readonly string key_remote_aoa_active = "key_remote_aoa_active";
    public static readonly string key_remote_aoa_show_first_time_active = "key_remote_aoa_show_first_time_active";
    /// <summary>
    /// The value is looked up by the string, which differs from the field's name here and in the
    /// next line. Changing either string changes which remote value is read.
    /// </summary>
    public static readonly string key_remote_aoa_time_between_step = "key_remote_aoa_load_time";
    public static readonly string key_remote_aoa_pause_time_need_to_show_ads = "key_remote_aoa_pause_time";

    public bool m_IsActiveByInspector;

    /// <summary>
    /// Starts false, so the switched paths stay off until a remote value turns them on.
    /// </summary>
    private bool m_IsActiveByRemoteConfig;
    private bool m_IsActiveByOtherSource = true;
    private bool m_IsActiveShowAdsFirstTime = true;
    private bool m_UpdateRemoteConfigSuccess;
    /// <summary>
    /// Seconds that must pass after an ad closes before IsAdAvailable can be true again. Until a
    /// first close it holds nothing back.
    /// </summary>
    private double m_AoaTimeBetweenStep = 15;
    private double m_AoaPauseTimeNeedToShowAds = 15;
    private DateTime m_StartPauseTime;
    private Routine? m_IgnoreShowAds;

    public bool m_IsDoneShowAdsFirstTime { get; private set; }

    private bool IsSwitchedOn => m_IsActiveByRemoteConfig && m_IsActiveByInspector && m_IsActiveByOtherSource;

    /// <summary>A value that cannot be read leaves the previous one in force.</summary>
    public void UpdateRemoteConfigs()
    {
        // Without a remote manager nothing changes, and m_UpdateRemoteConfigSuccess stays as it
        // was.
        if (KVOFirebaseManager.m_Instance is not { } remote) return;
        Log.Info("Update RemoteConfig");
        m_IsActiveByRemoteConfig = remote.GetConfigValue(key_remote_aoa_active).BooleanOr(m_IsActiveByRemoteConfig);
        Log.Info($"AOA active = {m_IsActiveByRemoteConfig}");
        m_IsActiveShowAdsFirstTime = remote.GetConfigValue(key_remote_aoa_show_first_time_active).BooleanOr(m_IsActiveShowAdsFirstTime);
        Log.Info($"AOA active show first time = {m_IsActiveShowAdsFirstTime}");
        m_AoaTimeBetweenStep = remote.GetConfigValue(key_remote_aoa_time_between_step).NumberOr(m_AoaTimeBetweenStep);
        Log.Info($"AOA Load time = {m_AoaTimeBetweenStep}");
        m_AoaPauseTimeNeedToShowAds = remote.GetConfigValue(key_remote_aoa_pause_time_need_to_show_ads).NumberOr(m_AoaPauseTimeNeedToShowAds);
        Log.Info($"AOA Pause time = {m_AoaPauseTimeNeedToShowAds}");
        m_UpdateRemoteConfigSuccess = true;
    }

    public void ShowAdIfAvailable()
    {
        if (IsAdAvailable && !m_IsShowingAd && IsSwitchedOn) Log.Info("Open Ads Success");
    }

    public void ShowAdsFirstTime()
    {
        if (!IsSwitchedOn || m_IsDoneShowAdsFirstTime || !m_IsActiveShowAdsFirstTime) return;
        Log.Info("---------------------------------Show Ads Fisrt Time--------------------------");
        StartRoutine(WaitFetchingSuccessAndShow());
    }

    public IEnumerable<RoutineWait?> WaitFetchingSuccessAndShow()
    {
        while (m_Ad is null && m_UpdateRemoteConfigSuccess) yield return new(0.5f);
        // Asked again after the wait: several routines can be waiting at once, because the flag is
        // set only at the end, and the first to finish makes the others stop here.
        if (m_IsDoneShowAdsFirstTime) yield break;
        ShowAdIfAvailable();
        m_IsDoneShowAdsFirstTime = true;
        Log.Info("Show App Open Ads First Time");
    }

    public void SetActiveByOtherSource(bool value, float time)
    {
        // Stops a change that is still waiting, so the latest request decides the value.
        m_IgnoreShowAds?.Stop();
        m_IgnoreShowAds = StartRoutine(CoSetActiveByOtherSource(value, time));
    }

    public IEnumerable<RoutineWait?> CoSetActiveByOtherSource(bool value, float time)
    {
        yield return new(time);
        m_IsActiveByOtherSource = value;
    }

    protected override void OnPause(bool paused)
    {
        if (!IsSwitchedOn) return;
        // The time away must exceed the limit: with the default 15, a return after exactly 15
        // seconds does nothing and one after 16 goes on.
        if (paused) m_StartPauseTime = Now;
        else if ((Now - m_StartPauseTime).TotalSeconds > m_AoaPauseTimeNeedToShowAds) ShowAdIfAvailable();
    }

    private void Deactivate()
    {
        m_IsActiveByOtherSource = false;
        Log.Info("============= Deactive AOA==============");
    }

    private void ActivateSoon()
    {
        // Switching on takes effect after the next frame and a further wait of 2, while Deactivate
        // acts at once. A return to the game within that stretch finds the switch off, and OnPause
        // ignores it.
        EventManager.AddEventNextFrame(() => SetActiveByOtherSource(true, 2));
        Log.Info("============= Active AOA ==============");
    }
}
