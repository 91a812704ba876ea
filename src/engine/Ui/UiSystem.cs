/*
 * Keeps the shown canvases sorted by order, and lays out, paints and hit-tests the interface.
 * SetShown maintains that list, while RequestLayout queues groups for RunLayout. HandleInput first
 * refreshes what lies under the pointer, then handles presses, releases and dragging, which rely
 * on it. Pressed, pressButton and drag describe a single gesture, which a new press replaces.
 */
namespace Sidings.Engine;

/// <summary>Lays out and paints the canvases, and hands the pointer to their controls.</summary>
public sealed class UiSystem
{
    private const float DragThreshold = 8;

    /// <summary>Under a resting pointer the interface is looked at again only every so many steps.</summary>
    private const int RestingHitTestPeriod = 8;

    private readonly List<Canvas> canvases = [];
    private readonly List<LayoutGroup> dirtyLayouts = [];
    private Graphic? underPointer;
    private PointerButton pressButton;
    private (ScrollView View, Vector2 From, float Offset, bool Moving)? drag;

    /// <summary>
    /// The graphic may have been hidden since the last hit test, so its activity is checked on each
    /// read.
    /// </summary>
    public bool IsPointerOver => underPointer is { IsActiveInHierarchy: true };

    public Selectable? Hovered { get; private set; }

    public Selectable? Pressed { get; private set; }

    /// <summary>The control that takes typed text.</summary>
    public Selectable? Focused { get; set; }

    public void Paint(IPainter painter)
    {
        foreach (var canvas in canvases) UiTree.Paint(canvas.RectTransform, painter, CanvasGroup.Effect(canvas.Transform).Alpha, World.Current.Screen.Bounds);
    }

    /// <summary>The topmost graphic that catches the pointer at a screen point.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        // Goes against the paint order, so the canvas on top answers first. The groups above a
        // canvas are checked here because UiTree starts at the canvas itself.
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (CanvasGroup.Effect(canvases[i].Transform).CatchesPointer && UiTree.HitTest(canvases[i].RectTransform, point) is { } hit) return hit;
        return null;
    }

    internal void SetShown(Canvas canvas, bool shown)
    {
        // Goes in after the last canvas of equal or lower order, so among equals the latest shown
        // is on top. With orders 0, 5, 5, 10, a new 5 lands at index 3; when none is equal or
        // lower, -1 + 1 puts it first.
        if (shown) canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        else canvases.Remove(canvas);
    }

    internal void RequestLayout(LayoutGroup group)
    {
        if (!dirtyLayouts.Contains(group)) dirtyLayouts.Add(group);
    }

    internal void RunLayout()
    {
        if (dirtyLayouts.Count == 0) return;
        // The copy must be made before the list is cleared. Requests raised while the groups run
        // wait for the next call.
        var groups = dirtyLayouts.Where(group => group.IsAlive).OrderByDescending(group => Depth(group.Transform)).ToList();
        dirtyLayouts.Clear();
        foreach (var group in groups)
        {
            Log.Guard(group, static g =>
            {
                // Must come first: it fills RectChildren, which the later calls arrange.
                g.CalculateLayoutInputHorizontal();
                g.SetLayoutHorizontal();
                g.CalculateLayoutInputVertical();
                g.SetLayoutVertical();
            });
        }

        static int Depth(Transform? transform) => transform is null ? 0 : 1 + Depth(transform.Parent);
    }

    internal void HandleInput(Input input, long step)
    {
        if (!input.ChangedThisStep && step % RestingHitTestPeriod != 0) return;
        // TakeKey is reached only when a canvas has a catcher, and the last such canvas in order
        // gets the key.
        if (canvases.FindLast(static canvas => canvas.CatchKeys is not null)?.CatchKeys is { } catcher && input.TakeKey() is { } key) Log.Guard(key, catcher);
        underPointer = HitTest(input.PointerPosition);
        Hovered = drag is { Moving: true } ? null : underPointer?.SceneObject.GetInParents<Selectable>();
        if (input.Wheel != 0) underPointer?.SceneObject.GetInParents<ScrollView>()?.Wheel(input.Wheel);
        // Press is checked before release, so a button that does both in one step still completes
        // its click.
        for (var button = PointerButton.Primary; button <= PointerButton.Middle; button++)
        {
            if (input.WasPressed(button)) Press(button, input.PointerPosition);
            if (input.WasReleased(button) && button == pressButton) Release();
        }
        Drag(input.PointerPosition);
    }

    private void Press(PointerButton button, Vector2 point)
    {
        (Pressed, pressButton) = (Hovered, button);
        if (Focused != Hovered) Focused = null;
        drag = button == PointerButton.Primary && underPointer?.SceneObject.GetInParents<ScrollView>() is { } view ? (view, point, view.Offset, false) : null;
    }

    private void Drag(Vector2 point)
    {
        // The threshold counts only until the view starts to move; after that, small distances
        // from the starting point are followed too.
        if (drag is not { View.IsActiveInHierarchy: true } held || !held.Moving && Vector2.Distance(held.From, point) < DragThreshold) return;
        // Once the view moves, the gesture is no longer a click on whatever it started on.
        (drag, Pressed) = (held with { Moving = true }, null);
        // Measured from the press, not from the last step: pressed at y 100 with offset 30, a
        // pointer at y 150 asks for 80, which JumpTo clamps.
        held.View.JumpTo(held.Offset + point.Y - held.From.Y);
    }

    private void Release()
    {
        // A click needs the pointer to be still on the pressed control. The gesture is cleared
        // before the handler runs, so the handler finds Pressed null.
        var clicked = Pressed == Hovered ? Pressed : null;
        (Pressed, drag) = (null, null);
        if (clicked is not null) Log.Guard((clicked, pressButton), static click => click.clicked.OnPointerClick(click.pressButton));
    }
}
