namespace Sidings.Content;

/// <summary>Keeps some artwork in step with a condition: applies it at the start, and again whenever it changes.</summary>
public sealed class Watch(Func<bool> condition, Action<bool> apply) : Component, ILateUpdatable
{
    private bool? shown;

    public void LateUpdate()
    {
        if (condition() is var now && now != shown) apply((shown = now).Value);
    }
}
