/*
 * Holds custom events in a queue until the game services have started, then sends them from the
 * update loop. SendCustomEvent only adds a call to the queue, and Update drains it once
 * InitService has set the ready flag.
 */
using Sidings.Foundation;

namespace Sidings.Services;

/// <summary>Sends the game's own events. Any thread may send at any time: events wait in a queue until the service is ready.</summary>
public sealed class ServicesAnalytics : Component, IUpdatable
{
    private static readonly WorldLocal<LockedQueue> ExecutionEvent = new(() => new());
    private static readonly WorldLocal<bool> m_IsInitialized = new(() => false);

    public static ServicesAnalytics? Instance { get; set; }

    /// <summary>
    /// The dictionary is read when the queue drains, so a caller that changes it after this call
    /// may change what is sent.
    /// </summary>
    public static void SendCustomEvent(string eventName, Dictionary<string, object>? eventParams = null) =>
        ExecutionEvent.Value.Enqueue(() => OutsideServices.Current.GameServices.Record(eventName, eventParams));

    public static async Task InitService()
    {
        await OutsideServices.Current.GameServices.Start();
        Log.Info("Game services are ready.");
        // Reached only if Start succeeds. If it throws, the flag stays false and events go on
        // waiting.
        m_IsInitialized.Value = true;
    }

    public void Update()
    {
        if (m_IsInitialized.Value) ExecutionEvent.Value.Drain();
    }

    protected override void OnCreate() => Instance = this.KeepFirst(Instance);

    protected override void OnStart() => InitService().Forget();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
