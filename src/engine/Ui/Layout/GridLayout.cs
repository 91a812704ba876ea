namespace Sidings.Engine;

/// <summary>Centres each child in a cell of a grid, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public override void SetLayoutVertical()
    {
        for (int i = 0; i < RectChildren.Count; i++)
        {
            var child = RectChildren[i];
            child.AnchorMin = child.AnchorMax = Vector2.UnitY;
            var center = new Vector2(Padding.Left + (i % columns + 0.5f) * cellSize.X, -Padding.Top - (i / columns + 0.5f) * cellSize.Y);
            child.AnchoredPosition = center - child.Bounds.Center;
        }
    }
}
