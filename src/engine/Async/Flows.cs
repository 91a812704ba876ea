namespace Sidings.Engine;

public static class Flows
{
    /// <summary>Lets a flow run on unobserved: a failure is logged, a cancellation is not.</summary>
    public static async void Forget(this Task flow)
    {
        await flow.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (flow.Exception?.InnerException is { } failure and not OperationCanceledException) Log.Exception(failure);
    }

    /// <summary>Cancels and disposes a flow's source, if there is one. Returns null to clear the field with.</summary>
    public static CancellationTokenSource? End(this CancellationTokenSource? source)
    {
        if (source is { IsCancellationRequested: false }) source.Cancel();
        source?.Dispose();
        return null;
    }

    /// <summary>Ends the previous flow's source and returns one for the next.</summary>
    public static CancellationTokenSource Renew(this CancellationTokenSource? source) => source.End() ?? new();
}
