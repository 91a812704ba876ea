namespace Sidings.Content;

/// <summary>Springs its object to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private Tween? spring;

    protected override void OnActiveChanged(bool active)
    {
        spring?.Kill();
        if (!active) return;
        Transform.LocalScale = new(0.88f);
        spring = Transform.ScaleTo(Vector3.One, 0.22f).WithEase(Ease.OutBack);
    }
}
