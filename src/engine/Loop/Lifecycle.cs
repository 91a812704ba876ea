/*
 * Keeps one roster per kind of hook and walks them when the world's step asks. Admit creates a
 * component at once, or holds it until the outermost Build has finished. SetRunning puts it on or
 * takes it off the rosters whose interfaces it implements. Compact closes the gaps that leavers
 * make, so it must run outside every walk.
 */
namespace Sidings.Engine;

/// <summary>Calls the components' hooks at their fixed points of the step.</summary>
internal sealed class Lifecycle
{
    private readonly Roster<IFixedUpdatable> fixedUpdates = new();
    private readonly Roster<IUpdatable> updates = new();
    private readonly Roster<ILateUpdatable> lateUpdates = new();
    private readonly Queue<Component> unstarted = [];
    private List<Component>? unborn;
    private float fixedBacklog;

    public Roster<IDrawable> Drawables { get; } = new();

    /// <summary>Holds back creation hooks until the outermost build is done, so each sees its object fully wired.</summary>
    public T Build<T>(Func<T> build)
    {
        if (unborn is not null) return build();
        var born = unborn = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            // Cleared before the creation hooks run, so whatever they admit is created at once. If
            // the build throws, the held components are never created.
            unborn = null;
        }
        foreach (var component in born) component.Create();
        return result;
    }

    public void Admit(Component component)
    {
        if (unborn is null) component.Create();
        else unborn.Add(component);
    }

    public void QueueStart(Component component) => unstarted.Enqueue(component);

    public void SetRunning(Component component, bool running)
    {
        // Pass true only on a change: a roster accepts duplicates, and a second entry would run
        // the hook twice per pass.
        fixedUpdates.Set(component as IFixedUpdatable, running);
        updates.Set(component as IUpdatable, running);
        lateUpdates.Set(component as ILateUpdatable, running);
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component)) component.Start();
    }

    public void RunUpdates(float delta)
    {
        // Carries the remainder over: at scale 1 a delta of 1/256 gives one fixed pass every
        // fourth step, at scale 8 two in each step.
        for (fixedBacklog += delta; fixedBacklog >= GameTime.FixedStep; fixedBacklog -= GameTime.FixedStep)
            foreach (var member in fixedUpdates) Log.Guard(member, static m => m.FixedUpdate());
        foreach (var member in updates) Log.Guard(member, static m => m.Update());
    }

    public void RunLateUpdates()
    {
        foreach (var member in lateUpdates) Log.Guard(member, static m => m.LateUpdate());
    }

    public void Compact()
    {
        fixedUpdates.Compact();
        updates.Compact();
        lateUpdates.Compact();
        Drawables.Compact();
    }
}
