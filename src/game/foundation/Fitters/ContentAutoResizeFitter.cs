namespace JX.Utility;

/// <summary>Lines its children up at their preferred sizes and grows to hold them exactly. It needs a layout element beside it.</summary>
public abstract class ContentAutoResizeFitter : LayoutGroup
{
    private float m_Spacing;
    private LayoutElement? m_LayoutElement;

    public float Spacing { get => m_Spacing; set => SetProperty(ref m_Spacing, value); }

    protected LayoutElement LayoutElement => m_LayoutElement ??= SceneObject.Get<LayoutElement>()!;

    protected List<Vector3> m_ChildrenPositionList { get; } = [];

    /// <summary>The spacing between all children together.</summary>
    protected float Gaps => Spacing * Math.Max(0, RectChildren.Count - 1);

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        Calculate();
    }

    public override void CalculateLayoutInputVertical() => Calculate();

    public abstract void Calculate();

    /// <summary>Notes the position that puts a child's top left corner this far right of and below the fitter's.</summary>
    protected void NotePosition(UiRect child, float left, float top)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        m_ChildrenPositionList.Add(new(left + child.Width * child.Pivot.X, -top - child.Height * (1 - child.Pivot.Y), 0));
    }

    protected void ApplyPositions()
    {
        for (int i = 0; i < RectChildren.Count; i++) RectChildren[i].AnchoredPosition = m_ChildrenPositionList[i].AsVector2();
    }
}
