namespace Sidings.Foundation;

/// <summary>Actions that any thread may queue and one thread runs.</summary>
public sealed class LockedQueue
{
    private readonly Queue<Action?> actions = [];

    public void Enqueue(Action? action)
    {
        lock (actions) actions.Enqueue(action);
    }

    /// <summary>Runs all, including what they queue themselves. A failure escapes and leaves the rest for the next drain.</summary>
    public void Drain()
    {
        lock (actions)
        {
            while (actions.TryDequeue(out var action)) action?.Invoke();
        }
    }
}
