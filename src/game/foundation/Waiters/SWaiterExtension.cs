namespace JX.Utility;

public static class SWaiterExtension
{
    /// <summary>Holds the first tween still, and plays it from its beginning whenever the second completes.</summary>
    public static SWaiter DependOn(this SWaiter currentSWaiter, SWaiter dependSWaiter)
    {
        currentSWaiter.OwnTween.Pause();
        dependSWaiter.OwnTween.OnComplete(() => currentSWaiter.OwnTween.Restart());
        return currentSWaiter;
    }

    public static SWaiter DependOn(this Tween currentSWaiter, SWaiter dependSWaiter) => new SWaiter(currentSWaiter).DependOn(dependSWaiter);

    public static SWaiter DelayCall(Action? action, float time) => Tween.DelayedCall(null, time, () => action?.Invoke());
}
