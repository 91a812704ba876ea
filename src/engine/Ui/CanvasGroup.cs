namespace Sidings.Engine;

/// <summary>Fades and switches off everything below it, nested canvases included.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the group.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>On a canvas, exempts it from the groups above.</summary>
    public bool IgnoresParents { get; init; }

    public Tween FadeTo(float alpha, float duration) => Tween.Float(SceneObject, Alpha, alpha, duration, value => Alpha = value);

    /// <summary>The combined effect of the groups on an object and above it.</summary>
    internal static (float Alpha, bool Interactable, bool CatchesPointer) Effect(Transform? transform)
    {
        var effect = (Alpha: 1f, Interactable: true, CatchesPointer: true);
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.Get<CanvasGroup>() is not { } group) continue;
            effect = (effect.Alpha * group.Alpha, effect.Interactable && group.Interactable, effect.CatchesPointer && group.CatchesPointer);
            if (group.IgnoresParents) break;
        }
        return effect;
    }
}
