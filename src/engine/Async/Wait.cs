using System.Runtime.CompilerServices;

namespace Sidings.Engine;

/// <summary>
/// An awaitable pause in game time, resumed by the loop and never within the step that began it.
/// It ends as cancelled when its token is cancelled or its owner is destroyed.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private readonly Component? owner;
    private readonly CancellationToken token;
    private readonly long step;
    private readonly double time;

    private Wait(Component? owner, double seconds, StepPhase phase, CancellationToken token)
    {
        var clock = World.Current.Time;
        (this.owner, this.token, Phase) = (owner, token, phase);
        step = clock.StepCount + (phase == StepPhase.Update ? 1 : 0);
        time = clock.Now + seconds;
    }

    public bool IsCompleted => false;

    internal StepPhase Phase { get; }

    internal bool IsCancelled => token.IsCancellationRequested || owner is { IsAlive: false };

    internal bool IsOver => World.Current.Time is var clock && clock.StepCount >= step && clock.Now >= time || IsCancelled;

    public static Wait Milliseconds(Component? owner, int milliseconds, CancellationToken token = default) =>
        Seconds(owner, milliseconds / 1000.0, token);

    public static Wait NextFrame(Component? owner, CancellationToken token = default) => Seconds(owner, 0, token);

    /// <summary>Runs an action in every step from the next one on. Completes once cancelled; fails with the action.</summary>
    public static async Task EveryFrame(Component? owner, Action action, CancellationToken token)
    {
        while (await new Quiet(NextFrame(owner, token))) action();
    }

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => World.Current.Scheduler.Add(this, continuation);

    public void GetResult()
    {
        if (IsCancelled) throw new OperationCanceledException(token);
    }

    internal static Wait Seconds(Component? owner, double seconds, CancellationToken token) => new(owner, seconds, StepPhase.Update, token);

    internal static Wait EndOfFrame(Component owner) => new(owner, 0, StepPhase.End, default);

    /// <summary>Answers false instead of throwing, for loops whose normal end is a cancellation.</summary>
    internal readonly struct Quiet(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public Quiet GetAwaiter() => this;

        public void OnCompleted(Action continuation) => wait.OnCompleted(continuation);

        public bool GetResult() => !wait.IsCancelled;
    }
}
