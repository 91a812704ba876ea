namespace Sidings.Engine;

/// <summary>Static state that lasts for one run: made on first use, on any thread, and dropped with the world.</summary>
public sealed class WorldLocal<T>(Func<T> create)
{
    private readonly Lock gate = new();
    private volatile Box? box;

    public T Value
    {
        get => (box ?? Open()).Content;
        set => (box ?? Open()).Content = value;
    }

    private Box Open()
    {
        lock (gate)
        {
            if (box is not null) return box;
            World.Current.Ended += () => box = null;
            return box = new Box { Content = create() };
        }
    }

    private sealed class Box
    {
        public required T Content;
    }
}
