namespace Sidings.Engine;

public readonly record struct Padding(int Left, int Right, int Top, int Bottom);

/// <summary>Arranges its active children at the end of any step in which they changed. Inner groups go first.</summary>
public abstract class LayoutGroup : UiComponent
{
    public Padding Padding { get; init; }

    protected List<UiRect> RectChildren { get; } = [];

    /// <summary>Collects the children that take part.</summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        RectChildren.Clear();
        RectChildren.AddRange(Transform.Children.OfType<UiRect>().Where(child => child.SceneObject.IsActiveSelf));
    }

    public virtual void SetLayoutHorizontal() { }

    public virtual void CalculateLayoutInputVertical() { }

    public virtual void SetLayoutVertical() { }

    protected override void OnCreate() => RectTransform.MarkLayoutDirty();

    /// <summary>Stores a setting, and asks for a new pass when it differs.</summary>
    protected void SetProperty<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (IsAlive) RectTransform.MarkLayoutDirty();
    }
}
