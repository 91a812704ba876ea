/*
 * Shows a state machine's running flag, current state and queued states without its type
 * parameter.
 */
namespace JX.DesignPattern;

public interface IStateMachineDebug
{
    bool IsRunning();

    string? GetCurrentState();

    string?[] GetPendingTransitionStateQueue();
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class StateMachineDebugAttribute : Attribute;
