using Sidings.Foundation;

namespace JX.DesignPattern;

/// <summary>Lets other threads hand work to the main one. They must use an instance that the main thread obtained.</summary>
public sealed class MainThreadDispatcher : Singleton<MainThreadDispatcher>, IUpdatable
{
    private static readonly WorldLocal<LockedQueue> ExecutionQueue = new(() => new());

    public void Enqueue(Action? actionCallback) => ExecutionQueue.Value.Enqueue(actionCallback);

    public void Update() => ExecutionQueue.Value.Drain();
}
