namespace JX.DesignPattern;

/// <summary>A state of a <see cref="StateMachine{T}"/>. Each step lasts one frame unless overridden.</summary>
public class State<T>
{
    public virtual void OnRequest(T owner) { }

    public virtual async Task OnEnter(T owner, CancellationToken ct) => await Wait.NextFrame(null);

    public virtual async Task OnExecute(T owner, CancellationToken ct) => await Wait.NextFrame(null);

    public virtual async Task OnExit(T owner, CancellationToken ct) => await Wait.NextFrame(null);
}
