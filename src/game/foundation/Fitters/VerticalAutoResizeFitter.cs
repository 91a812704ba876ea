/*
 * Stacks the children downwards at their preferred heights, fits the rect's height around them and
 * stretches each to the padded width.
 */
namespace JX.Utility;

public sealed class VerticalAutoResizeFitter : ContentAutoResizeFitter
{
    public override void Calculate()
    {
        foreach (var child in RectChildren) child.Height = child.PreferredSize.Y;
        LayoutElement.PreferredHeight = RectTransform.Height = RectChildren.Sum(child => child.Height) + Padding.Top + Padding.Bottom + Gaps;
        m_ChildrenPositionList.Clear();
        // With a top padding of 5, spacing of 2 and heights of 10 and 20, the children land at 5
        // and 17.
        float y = Padding.Top;
        foreach (var child in RectChildren)
        {
            NotePosition(child, Padding.Left, y);
            child.Width = RectTransform.Width - Padding.Left - Padding.Right;
            y += child.Height + Spacing;
        }
        ApplyPositions();
    }
}
