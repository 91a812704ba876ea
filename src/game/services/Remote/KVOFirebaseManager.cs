using SDK;
using Sidings.Services;

namespace KVO;

/// <summary>Starts analytics and the remote configuration. Remote values are read through it, and it drops events until it is ready.</summary>
[ScriptOrder(-10)]
public sealed class KVOFirebaseManager : Component
{
    public Action? m_FirebaseInitedCallback;
    public Action? m_FirebaseInitedSuccessCallback;

    private readonly FirebaseAnalyticsManager m_FirebaseAnalyticsManager = new();
    private readonly FirebaseRemoteConfigManager m_FirebaseRemoteConfigManager = new();
    private bool m_IsLoaded;

    /// <summary>The one created last, or null.</summary>
    public static KVOFirebaseManager? m_Instance { get; private set; }

    public static KVOFirebaseManager? Instance => m_Instance;

    /// <summary>The remote values have arrived. A reader created after that has missed the announcement, and reads at once.</summary>
    public bool IsUpdateRemoteConfig { get; set; }

    public bool IsFirebaseReady => m_IsLoaded;

    private FirebaseAnalyticsManager? AnalyticsIfLoaded => m_IsLoaded ? m_FirebaseAnalyticsManager : null;

    public RemoteValue GetConfigValue(string key) => OutsideServices.Current.RemoteConfig.Read(key);

    public void FetchData(Action? successCallback) => m_FirebaseRemoteConfigManager.FetchData(successCallback);

    public void LogFirebaseEvent(string eventName) => AnalyticsIfLoaded?.LogEvent(eventName);

    public void LogFirebaseEvent(string eventName, EventParameter[] parameters) => AnalyticsIfLoaded?.LogEvent(eventName, parameters);

    public void LogFirebaseEvent(string eventName, string parameterName, double value) => AnalyticsIfLoaded?.LogEvent(eventName, parameterName, value);

    public void SetUserProperty(string propertyName, string property) => AnalyticsIfLoaded?.SetUserProperty(propertyName, property);

    protected override void OnCreate()
    {
        m_Instance = this;
        SceneObject.KeepAcrossScenes();
        Init().Forget();
    }

    protected override void OnDestroy()
    {
        if (m_Instance == this) m_Instance = null;
    }

    private async Task Init()
    {
        Log.Info("Start Config");
        var status = await OutsideServices.Current.Analytics.CheckAvailability();
        if (status == Availability.Available) await InitializeFirebase();
        else Log.Error($"Could not resolve all Firebase dependencies: {status}");
    }

    private async Task InitializeFirebase()
    {
        OutsideServices.Current.Crashes.UncaughtIsFatal = true;
        await m_FirebaseRemoteConfigManager.InitRemoteConfig();
        m_IsLoaded = true;
        OnFetchSuccess();
        m_FirebaseInitedSuccessCallback?.Invoke();
    }

    private void OnFetchSuccess()
    {
        Log.Info("Fetch Success");
        Log.Info("---------------------Update All RemoteConfigs----------------------");
        // In this order, so that the first show is decided with the new values.
        EventManager.AddEventNextFrame(() => EventManager.TriggerEvent("UpdateRemoteConfigs"));
        EventManager.AddEventNextFrame(() => EventManager.TriggerEvent("ShowAdsFirstTime"));
        IsUpdateRemoteConfig = true;
    }
}
