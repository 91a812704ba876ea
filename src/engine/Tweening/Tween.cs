namespace Sidings.Engine;

public enum LoopType
{
    Restart,

    /// <summary>Back and forth.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>A value changing over game time. It plays from its creation and ends quietly with the object that owns it.</summary>
public sealed class Tween
{
    public const int Endless = -1;

    private readonly SceneObject? owner;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? onUpdate, onComplete;
    private TaskCompletionSource? ended;
    private Ease ease;
    private LoopType loopType;
    private int loops = 1;
    private float delay;
    private double elapsed;
    private bool paused, realTime;

    /// <param name="begin">Called once the delay is over: reads the start value and returns what applies the eased progress.</param>
    public Tween(SceneObject? owner, float duration, Func<Action<float>> begin)
    {
        (this.owner, this.duration, this.begin) = (owner, duration, begin);
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal bool IsListed { get; set; }

    public static Tween Float(SceneObject? owner, float from, float to, float duration, Action<float> set) =>
        new(owner, duration, () => t => set(float.Lerp(from, to, t)));

    public static Tween DelayedCall(SceneObject? owner, float seconds, Action action) => new Tween(owner, seconds, () => _ => { }).OnComplete(action);

    public Tween WithEase(Ease value) => Set(ref ease, value);

    public Tween WithDelay(float seconds) => Set(ref delay, seconds);

    public Tween WithLoops(int count, LoopType type) => Set(ref loops, count).Set(ref loopType, type);

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime() => Set(ref realTime, true);

    public Tween OnUpdate(Action action) => Set(ref onUpdate, onUpdate + action);

    /// <summary>Adds a completion handler after those already attached.</summary>
    public Tween OnComplete(Action action) => Set(ref onComplete, onComplete + action);

    public void Pause() => paused = true;

    /// <summary>Plays again from the beginning, delay included, even after completion.</summary>
    public void Restart()
    {
        (elapsed, paused, IsActive) = (0, false, true);
        World.Current.Tweens.Add(this);
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        IsActive = false;
        ReleaseWaiters(cancelled: false);
    }

    /// <summary>Completes when the tween does or is killed. The token, or the owner's end, kills it and cancels the wait.</summary>
    public async Task Finished(CancellationToken token = default)
    {
        if (!IsActive) return;
        var task = (ended ??= new()).Task;
        using var registration = token.Register(Cancel);
        await task;
    }

    internal void Advance(float gameDelta)
    {
        if (owner is { IsAlive: false }) Cancel();
        if (!IsActive || paused) return;
        elapsed += realTime ? GameTime.Step : gameDelta;
        if (elapsed <= delay && delay > 0) return;

        double cycles = duration > 0 ? (elapsed - delay) / duration : Math.Max(loops, 1);
        bool done = loops != Endless && cycles >= loops;
        int loop = done ? loops - 1 : (int)cycles;
        float t = done ? 1 : (float)(cycles - loop);
        float progress = ease.Apply(loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - t : t);
        (apply ??= begin())(loopType == LoopType.Incremental ? loop + progress : progress);
        onUpdate?.Invoke();
        if (!done || !IsActive) return;
        IsActive = false;
        // One failing handler must not strand the steps that are chained behind it.
        foreach (var handler in Delegate.EnumerateInvocationList(onComplete)) Log.Guard(handler);
        ReleaseWaiters(cancelled: false);
    }

    private void Cancel()
    {
        IsActive = false;
        ReleaseWaiters(cancelled: true);
    }

    private void ReleaseWaiters(bool cancelled)
    {
        var waiters = ended;
        ended = null;
        if (cancelled) waiters?.SetCanceled();
        else waiters?.SetResult();
    }

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
