/*
 * Runs one state at a time in an asynchronous loop. RequestTransition only queues; on each pass
 * ExecuteState first carries out every waiting transition through ChangeState, then runs the
 * current state once and waits a frame. A state must be registered before Run, because the loop
 * needs a current one. Run and Stop control the loop through the cancellation token.
 */
namespace JX.DesignPattern;

/// <summary>Transitions may be requested from anywhere; the machine's own loop carries them out, in order.</summary>
public sealed class StateMachine<T>(T owner) : IStateMachineDebug
{
    private readonly T m_Owner = owner;
    /// <summary>
    /// Only reported to callers. The loop does not read it.
    /// </summary>
    private bool m_IsRunning;
    private State<T>? m_CurrentState;
    private readonly Queue<State<T>> m_PendingTransitionStateQueue = [];
    private readonly Queue<Action?> m_BeforeTransitionCallbackQueue = [];
    private readonly Queue<Action?> m_AfterTransitionCallbackQueue = [];
    private CancellationTokenSource? m_CancellationTokenSource;

    // Outlives its source, so that a transition under way at Stop still hands its steps the cancelled token.
    private CancellationToken token;

    private State<T> CurrentState => m_CurrentState ?? throw new InvalidOperationException("No state is registered.");

    public void RegisterState(State<T> state) => m_CurrentState = state;

    /// <summary>Starts the loop, ending any earlier one. Its first pass begins before this returns.</summary>
    public void Run()
    {
        m_CancellationTokenSource = m_CancellationTokenSource.Renew();
        token = m_CancellationTokenSource.Token;
        m_IsRunning = true;
        ExecuteState().Forget();
    }

    public void Stop()
    {
        m_IsRunning = false;
        m_CancellationTokenSource = m_CancellationTokenSource.End();
    }

    public void RequestTransition(State<T> state, Action? beforeTransitionCallback = null, Action? afterTransitionCallback = null)
    {
        // Runs at once, in the caller's turn, even if other transitions are still waiting.
        state.OnRequest(m_Owner);
        // Null callbacks are queued too, so that the three queues stay in step and each state
        // meets its own pair.
        m_BeforeTransitionCallbackQueue.Enqueue(beforeTransitionCallback);
        m_PendingTransitionStateQueue.Enqueue(state);
        m_AfterTransitionCallbackQueue.Enqueue(afterTransitionCallback);
    }

    /// <summary>
    /// Takes one entry from each callback queue, so it relies on the state having just been
    /// dequeued from the front.
    /// </summary>
    public async Task ChangeState(State<T> nextState)
    {
        if (m_BeforeTransitionCallbackQueue.TryDequeue(out var before)) before?.Invoke();
        await CurrentState.OnExit(m_Owner, token);
        // Switched between exit and enter, so GetCurrentState already names the new state while
        // OnEnter runs.
        m_CurrentState = nextState;
        await nextState.OnEnter(m_Owner, token);
        if (m_AfterTransitionCallbackQueue.TryDequeue(out var after)) after?.Invoke();
    }

    public async Task ExecuteState()
    {
        // A later Run replaces the field, so the loop keeps its own token and stays bound to the
        // run that started it.
        var runToken = token;
        while (true)
        {
            while (m_PendingTransitionStateQueue.TryDequeue(out var next)) await ChangeState(next);
            await CurrentState.OnExecute(m_Owner, runToken);
            // The loop has no exit of its own; it ends only when a step or this wait throws, as on
            // cancellation.
            await Wait.NextFrame(null, runToken);
        }
    }

    public bool IsRunning() => m_IsRunning;

    public string? GetCurrentState() => m_CurrentState?.ToString();

    public string?[] GetPendingTransitionStateQueue() => [.. m_PendingTransitionStateQueue.Select(state => state.ToString())];
}
