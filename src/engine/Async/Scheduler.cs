using System.Collections.Concurrent;

namespace Sidings.Engine;

internal enum StepPhase { Update, End }

/// <summary>Resumes waits on the loop, and brings awaits of other threads' tasks back to it.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];
    private readonly List<(Wait Wait, Action Continuation)>[] waiting = [[], []];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Add(in Wait wait, Action continuation) => waiting[(int)wait.Phase].Add((wait, continuation));

    public void Resume(StepPhase phase)
    {
        for (int n = posted.IsEmpty ? 0 : posted.Count; n > 0 && posted.TryDequeue(out var work); n--)
            Log.Guard(work, static w => w.Callback(w.State));

        // Waits that begin during this pass are appended behind `count` and get their turn next time.
        var list = waiting[(int)phase];
        int count = list.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = list[i];
            if (entry.Wait.IsOver) Log.Guard(entry.Continuation);
            else list[kept++] = entry;
        }
        list.RemoveRange(kept, count - kept);
    }
}
