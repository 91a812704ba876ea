/*
 * Wraps a tween and records its completion. The flag is set before the callback runs, so the
 * callback already finds IsComplete true.
 */
namespace JX.Utility;

/// <summary>A tween that others can wait for.</summary>
public sealed class SWaiter
{
    public SWaiter(Tween tween)
    {
        OwnTween = tween.OnComplete(() =>
        {
            IsComplete = true;
            OnTweenCompleteCallback?.Invoke();
        });
    }

    public Tween OwnTween { get; set; }

    public bool IsComplete { get; set; }

    public Action? OnTweenCompleteCallback { get; set; }

    /// <summary>
    /// Lets a plain tween be passed or returned wherever a waiter is expected.
    /// </summary>
    public static implicit operator SWaiter(Tween tween) => new(tween);

    /// <summary>Replaces the completion callback.</summary>
    public SWaiter OnComplete(Action? action)
    {
        OnTweenCompleteCallback = action;
        return this;
    }
}
