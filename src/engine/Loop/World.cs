namespace Sidings.Engine;

/// <summary>One run of the game: its objects, its clock and the systems that step them. There is one at a time.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public World(Platform platform, AssetCatalog assets)
    {
        if (current is not null) throw new InvalidOperationException("Another world is still running.");
        current = this;
        Platform = platform;
        Assets = assets;
        Random = new Random(platform.Seed);
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    /// <summary>Raised after an exception that escaped game code has been logged.</summary>
    public event Action<Exception>? Uncaught;

    /// <summary>Raised with true when the player leaves the application and with false on the return.</summary>
    public event Action<bool>? Paused;

    internal event Action? Ended;

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Platform Platform { get; }

    public AssetCatalog Assets { get; }

    public Random Random { get; }

    public GameTime Time { get; } = new();

    public Input Input { get; } = new();

    public Screen Screen { get; } = new();

    public Scenes Scenes { get; } = new();

    public Physics Physics { get; } = new();

    public Tweens Tweens { get; } = new();

    public UiSystem Ui { get; } = new();

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    public DebugDraw Debug { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Advances the game by <see cref="GameTime.Step"/>.</summary>
    public void Step()
    {
        Time.Advance();
        Input.Advance();
        Debug.Clear();
        Scenes.ActivateWhenDue();
        Lifecycle.RunStarts();
        Ui.HandleInput(Input, Time.StepCount);
        Lifecycle.RunUpdates(Time.Delta);
        Scheduler.Resume(StepPhase.Update);
        Tweens.Advance(Time.Delta);
        Lifecycle.RunLateUpdates();
        Ui.RunLayout();
        Scheduler.Resume(StepPhase.End);
        Lifecycle.Compact();
    }

    public void SetPaused(bool paused)
    {
        foreach (var component in Scenes.FindAll<Component>().ToList()) Log.Guard(() => component.OnPause(paused));
        Log.Guard(() => Paused?.Invoke(paused));
    }

    /// <summary>Quits: tells every component, destroys every object and forgets all state that belonged to this run.</summary>
    public void Dispose()
    {
        if (current != this) return;
        foreach (var component in Scenes.FindAll<Component>().ToList()) Log.Guard(component.OnQuit);
        Scenes.DestroyAll();
        Ended?.Invoke();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    internal void ReportUncaught(Exception exception) => Uncaught?.Invoke(exception);
}
