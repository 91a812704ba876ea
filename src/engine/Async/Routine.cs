namespace Sidings.Engine;

/// <summary>What a routine yields to pause. Yielding null pauses until the next step.</summary>
public sealed class RoutineWait(float seconds)
{
    public static readonly RoutineWait EndOfFrame = new(0);

    public float Seconds => seconds;
}

/// <summary>A frame-stepped iterator. It runs to its first pause at once, and ends when stopped or when its owner is destroyed.</summary>
public sealed class Routine
{
    private bool stopped;

    internal Routine(Component owner, IEnumerable<RoutineWait?> steps) => Run(owner, steps).Forget();

    public void Stop() => stopped = true;

    private async Task Run(Component owner, IEnumerable<RoutineWait?> steps)
    {
        int generation = owner.RoutineGeneration;
        foreach (var pause in steps)
        {
            var wait = pause == RoutineWait.EndOfFrame ? Wait.EndOfFrame(owner) : Wait.Seconds(owner, pause?.Seconds ?? 0, default);
            if (!await new Wait.Quiet(wait) || stopped || generation != owner.RoutineGeneration) return;
        }
    }
}
