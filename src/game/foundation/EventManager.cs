namespace SDK;

/// <summary>The event bus: named events raised at once, and a queue of actions for its next update. Main thread only.</summary>
public sealed class EventManager : Component, IUpdatable
{
    private static EventManager? m_Instance;

    // Delegates are immutable, so a raise walks the listeners as they stood when it began.
    private Dictionary<string, Action?>? eventDictionary;
    private readonly Queue<Action> eventStack = [];

    public static EventManager? Instance => m_Instance;

    public static void StartListening(string eventName, Action listener)
    {
        if (m_Instance?.eventDictionary is { } events) events[eventName] = events.GetValueOrDefault(eventName) + listener;
    }

    public static void StopListening(string eventName, Action listener)
    {
        if (m_Instance?.eventDictionary is { } events && events.TryGetValue(eventName, out var listeners))
            events[eventName] = (Action?)Delegate.RemoveAll(listeners, listener);
    }

    public static void TriggerEvent(string eventName)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(m_Instance?.eventDictionary?.GetValueOrDefault(eventName))) Call(listener);
    }

    /// <summary>Without a bus the action is dropped.</summary>
    public static void AddEventNextFrame(Action listener) => m_Instance?.eventStack.Enqueue(listener);

    public void Init() => eventDictionary ??= [];

    public void Update()
    {
        while (eventStack.TryDequeue(out var action)) Log.Guard(action, Call);
    }

    protected override void OnCreate()
    {
        if (m_Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }
        m_Instance = this;
        Init();
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (m_Instance == this) m_Instance = null;
    }

    private static void Call(Action listener)
    {
        if (listener.Target is not Component { IsAlive: false }) listener();
    }
}
