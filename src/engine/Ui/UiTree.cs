/*
 * Walks the active rectangles of one canvas, to paint them or to find the graphic under a point.
 * Paint takes a parent before its children and the children in order, so later ones cover earlier
 * ones; HitTest goes the other way and returns the topmost. Member decides for both which children
 * belong to the walk.
 */
namespace Sidings.Engine;

/// <summary>Walks one canvas. Nested canvases are left out: they get their own turn, by order.</summary>
internal static class UiTree
{
    /// <summary>Room for what is painted a little outside its rectangle, such as a lip.</summary>
    private static readonly Vector2 Overhang = new(16);

    public static void Paint(UiRect rect, IPainter painter, float alpha, Rect visible)
    {
        if (alpha <= 0) return;
        // Being out of view skips only this graphic; the children are still visited, as they may
        // reach beyond their parent.
        if (rect.SceneObject.Get<Graphic>() is { } graphic && rect.ScreenBounds.Overlaps(new(visible.Min - Overhang, visible.Size + 2 * Overhang)))
        {
            painter.SetTransform(rect.ToScreen);
            graphic.Paint(painter, alpha);
        }

        bool clips = rect.SceneObject.Get<ScrollView>() is not null;
        if (clips)
        {
            visible = rect.ScreenBounds;
            // Set again because the graphic's branch above may not have run.
            painter.SetTransform(rect.ToScreen);
            painter.PushClip(rect.Bounds);
        }
        for (int i = 0; i < rect.Children.Count; i++)
            if (Member(rect.Children[i]) is { } child) Paint(child, painter, alpha * (child.SceneObject.Get<CanvasGroup>()?.Alpha ?? 1), visible);
        if (clips) painter.PopClip();
    }

    public static Graphic? HitTest(UiRect rect, Vector2 point)
    {
        if (rect.SceneObject.Get<CanvasGroup>() is { CatchesPointer: false }) return null;
        // Matches the clip in Paint: content scrolled out of the view cannot be hit.
        if (rect.SceneObject.Get<ScrollView>() is not null && !rect.Contains(point)) return null;
        for (int i = rect.Children.Count - 1; i >= 0; i--)
            if (Member(rect.Children[i]) is { } child && HitTest(child, point) is { } hit) return hit;
        return rect.SceneObject.Get<Graphic>() is { CatchesPointer: true } graphic && rect.Contains(point) ? graphic : null;
    }

    private static UiRect? Member(Transform child) =>
        child is UiRect { SceneObject.IsActiveSelf: true } rect && rect.SceneObject.Get<Canvas>() is null ? rect : null;
}
