namespace Sidings.Foundation;

/// <summary>Holds up to a number of released objects, and tells its hooks what happens to each.</summary>
public sealed class HookedPool<T>(Func<T> create, Action<T> onGet, Action<T> onRelease, Action<T> destroy, bool collectionChecks, int capacity, int max)
{
    private readonly Stack<T> held = new(capacity);

    public T Get()
    {
        var item = held.Count > 0 ? held.Pop() : create();
        onGet(item);
        return item;
    }

    public void Release(T item)
    {
        if (collectionChecks && held.Contains(item)) throw new InvalidOperationException("The object has already been released to the pool.");
        onRelease(item);
        if (held.Count < max) held.Push(item);
        else destroy(item);
    }
}
