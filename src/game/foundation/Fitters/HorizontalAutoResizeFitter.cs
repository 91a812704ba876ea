/*
 * Sets the children side by side at their preferred widths, fits the rect's width around them and
 * stretches each to the padded height. Widths come first, since the total and the running x both
 * read them.
 */
namespace JX.Utility;

public sealed class HorizontalAutoResizeFitter : ContentAutoResizeFitter
{
    public override void Calculate()
    {
        foreach (var child in RectChildren) child.Width = child.PreferredSize.X;
        LayoutElement.PreferredWidth = RectTransform.Width = RectChildren.Sum(child => child.Width) + Padding.Left + Padding.Right + Gaps;
        m_ChildrenPositionList.Clear();
        float x = Padding.Left;
        foreach (var child in RectChildren)
        {
            NotePosition(child, x, Padding.Top);
            child.Height = RectTransform.Height - Padding.Bottom - Padding.Top;
            x += child.Width + Spacing;
        }
        ApplyPositions();
    }
}
