namespace Sidings.Engine;

/// <summary>The running tweens, advanced in the order of their creation.</summary>
public sealed class Tweens
{
    private readonly List<Tween> running = [];

    public int Count => running.Count;

    /// <summary>Reserves room ahead of a busy moment. A sequence is a chain of tweens here, so it takes a slot like any other.</summary>
    public void SetCapacity(int tweens, int sequences) => running.EnsureCapacity(tweens + sequences);

    public void KillAll()
    {
        foreach (var tween in running.ToArray()) tween.Kill();
    }

    internal void Add(Tween tween)
    {
        if (!tween.IsListed) running.Add(tween);
        tween.IsListed = true;
    }

    internal void Advance(float delta)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance(delta);
            }
            catch (Exception e)
            {
                Log.Exception(e);
                running[i].Kill();
            }
        }
        running.RemoveAll(static tween => !(tween.IsListed = tween.IsActive));
    }
}
