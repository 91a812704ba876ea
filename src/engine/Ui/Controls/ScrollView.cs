namespace Sidings.Engine;

/// <summary>Clips its children and moves its content, which hangs from its top edge, by wheel and by drag.</summary>
public sealed class ScrollView : UiComponent, ILateUpdatable
{
    private const float NotchDistance = 110;
    private const float Smoothing = 0.08f;

    private float target;

    public required UiRect Content { get; init; }

    /// <summary>How far the content has moved up.</summary>
    public float Offset => Content.AnchoredPosition.Y;

    public float Range => Math.Max(0, Content.Height - RectTransform.Height);

    public void JumpTo(float offset)
    {
        target = Math.Clamp(offset, 0, Range);
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = target };
    }

    public void LateUpdate()
    {
        target = Math.Clamp(target, 0, Range);
        float next = MathF.Abs(target - Offset) < 0.1f ? target : float.Lerp(Offset, target, Smoothing);
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = next };
    }

    internal void Wheel(float notches) => target -= notches * NotchDistance;
}
