using System.Diagnostics.CodeAnalysis;

namespace Sidings.Engine;

/// <summary>Behaviour attached to a scene object. Implement <see cref="IUpdatable"/> and its kin to run in every step.</summary>
public abstract class Component
{
    private bool created, started, running;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool IsAlive => SceneObject is { IsAlive: true };

    /// <summary>Created, alive, and on an object that is active in the hierarchy.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    internal int RoutineGeneration { get; private set; }

    protected static World World => World.Current;

    public Routine StartRoutine(IEnumerable<RoutineWait?> steps) => new(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Runs once, when the component and everything built with it are wired, whether active or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, in the first step in which the component is active, before any update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnActiveChanged(bool active) { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        if (!IsAlive) return;
        created = true;
        Log.Guard(this, static c => c.OnCreate());
        RefreshActive();
    }

    internal void Start()
    {
        if (started || !IsActiveInHierarchy) return;
        started = true;
        SetRunning(true);
        Log.Guard(this, static c => c.OnStart());
    }

    internal void RefreshActive()
    {
        bool active = created && SceneObject.IsActiveInHierarchy;
        if (active == IsActiveInHierarchy) return;
        IsActiveInHierarchy = active;
        World.Lifecycle.Drawables.Set(this as IDrawable, active);
        if (active && !started) World.Lifecycle.QueueStart(this);
        SetRunning(active && started);
        Log.Guard(this, static c => c.OnActiveChanged(c.IsActiveInHierarchy));
    }

    internal void NotifyDestroyed()
    {
        if (created) Log.Guard(this, static c => c.OnDestroy());
    }

    private void SetRunning(bool value)
    {
        if (running != value) World.Lifecycle.SetRunning(this, running = value);
    }
}

public static class Presence
{
    /// <summary>False for null and for a component that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };
}
