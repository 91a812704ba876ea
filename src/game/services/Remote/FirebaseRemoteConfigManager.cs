using Sidings.Services;

namespace KVO;

/// <summary>Registers the in-app defaults and fetches the server's values.</summary>
public sealed class FirebaseRemoteConfigManager
{
    private Action? m_FetchSuccessCallback;

    private static IRemoteConfig Service => OutsideServices.Current.RemoteConfig;

    public async Task InitRemoteConfig()
    {
        // The server's values are worth having even if the defaults were refused.
        await Service.RegisterDefaults(Keys.Defaults()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        await Service.Refresh();
    }

    /// <summary>The callback runs on whichever thread the service completes the fetch.</summary>
    public void FetchData(Action? fetchSuccessCallback)
    {
        m_FetchSuccessCallback = fetchSuccessCallback;
        try
        {
            Service.Fetch(TimeSpan.Zero).ContinueWith(FetchComplete, TaskContinuationOptions.ExecuteSynchronously).Forget();
        }
        catch (Exception)
        {
            // A fetch that cannot start leaves the active values as they are.
        }
    }

    public void FetchComplete(Task fetchTask)
    {
        Log.Info(fetchTask.IsCanceled ? "Fetch canceled." : fetchTask.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        var report = Service.LastFetch;
        switch (report.Outcome)
        {
            case FetchOutcome.Succeeded:
                Service.Refresh().Forget();
                Log.Info($"Remote data loaded and ready (last fetch time {report.Time}).");
                m_FetchSuccessCallback?.Invoke();
                break;
            case FetchOutcome.Throttled:
                Log.Info($"Fetch throttled until {report.ThrottledUntil}");
                break;
            case FetchOutcome.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchOutcome.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    public RemoteValue GetValues(string key) => Service.Read(key);
}
