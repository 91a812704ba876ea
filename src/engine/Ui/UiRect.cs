namespace Sidings.Engine;

/// <summary>
/// The transform of an interface object: a rectangle tied to its parent's by anchors, (0, 0) being the bottom left corner.
/// A rectangle without a parent is tied to the screen, so world positions are screen points.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta;
    private Rect? bounds;

    private UiRect() { }

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The size less the span between the anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => Offset.AsVector2(); set => Offset = new(value, Offset.Z); }

    public float Width { get => Bounds.Size.X; set => SizeDelta = sizeDelta with { X = value - Span.X }; }

    public float Height { get => Bounds.Size.Y; set => SizeDelta = sizeDelta with { Y = value - Span.Y }; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds => bounds ??= new(-(Span + sizeDelta) * pivot, Span + sizeDelta);

    /// <summary>The upright screen rectangle that holds this one.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var center = ToWorld(new(Bounds.Center, 0)).AsVector2();
            var size = Vector2.Abs(Matrix.X.AsVector2()) * Width + Vector2.Abs(Matrix.Y.AsVector2()) * Height;
            return new(center - size / 2, size);
        }
    }

    /// <summary>What a layout group should give it: a layout element's wish, else a label's, else the size it has.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var natural = SceneObject.Get<Label>()?.PreferredSize ?? Bounds.Size;
            return SceneObject.Get<LayoutElement>() is { } element ? new(element.PreferredWidth ?? natural.X, element.PreferredHeight ?? natural.Y) : natural;
        }
    }

    private protected override Vector3 Origin => new(Frame.Min + Frame.Size * (anchorMin + (anchorMax - anchorMin) * pivot), 0);

    private Rect Frame => (Parent as UiRect)?.Bounds ?? World.Current.Screen.Bounds;

    private Vector2 Span => Frame.Size * (anchorMax - anchorMin);

    /// <summary>Creates an interface object.</summary>
    public static UiRect Create(string name, Transform? parent, Place place)
    {
        var rect = new UiRect { anchorMin = place.AnchorMin, anchorMax = place.AnchorMax, pivot = place.Pivot, sizeDelta = place.Size, AnchoredPosition = place.Position };
        new SceneObject(name, rect, parent).Layer = Layers.UI;
        return rect;
    }

    public T Add<T>(T component) where T : Component => SceneObject.Add(component);

    public bool Contains(Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(ToScreen, out var inverse)) return false;
        return Bounds.Contains(Vector2.Transform(screenPoint, inverse));
    }

    internal Matrix3x2 ToScreen => new(Matrix.M11, Matrix.M12, Matrix.M21, Matrix.M22, Matrix.M41, Matrix.M42);

    /// <summary>Asks every layout group from here upwards for a new pass.</summary>
    internal void MarkLayoutDirty()
    {
        for (var rect = this; rect is not null; rect = rect.Parent as UiRect)
            if (rect.SceneObject.Get<LayoutGroup>() is { } group) World.Current.Ui.RequestLayout(group);
    }

    internal void Reshape()
    {
        bounds = null;
        Invalidate();
        for (int i = 0; i < Children.Count; i++) (Children[i] as UiRect)?.Reshape();
    }

    private protected override void OnAttached() => Reshape();

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Reshape();
    }
}
