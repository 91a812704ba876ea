namespace Sidings.Engine;

/// <summary>Looks along its transform's z axis.</summary>
public sealed class Camera : Component
{
    private static readonly WorldLocal<Camera?> MainSlot = new(() => null);

    /// <summary>The camera that the window shows: the first enabled one of the scene.</summary>
    public static Camera? Main => MainSlot.Value is { IsActiveInHierarchy: true, Enabled: true } main
        ? main
        : MainSlot.Value = World.Scenes.FindAll<Camera>().FirstOrDefault(camera => camera.Enabled);

    /// <summary>A disabled camera renders only when asked.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Vertical, in degrees, at 16:9 and wider.</summary>
    public float FieldOfView { get; set; } = 28;

    /// <summary>Half the height of a parallel projection; null for perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float NearClip { get; set; } = 1;

    public float FarClip { get; set; } = 200;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The point's screen position, and its depth as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = Quaternion.Conjugate(Transform.Rotation).Turn(world - Transform.Position);
        var point = view.AsVector2() * ScreenUnitsPerViewUnit / (OrthographicSize is null ? view.Z : 1);
        return new(point, view.Z);
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        var view = point / ScreenUnitsPerViewUnit;
        return OrthographicSize is null
            ? new(Transform.Position, Transform.Rotation.Turn(Vector3.Normalize(new(view, 1))))
            : new(Transform.Position + Transform.Rotation.Turn(new(view, 0)), Transform.Forward);
    }

    /// <summary>Fills the list with what the camera sees in a picture of the given width over height.</summary>
    public void Collect(DrawList list, float aspect)
    {
        list.Begin(this, ViewProjection(aspect), World.Lighting);
        foreach (var drawable in World.Lifecycle.Drawables)
            if (CullingMask.Contains(((Component)drawable).SceneObject.Layer)) drawable.Draw(list);
        if (CullingMask.Contains(Layers.Default)) World.Debug.Draw(list);
    }

    public void Render(IRenderTarget target)
    {
        var list = new DrawList();
        Collect(list, (float)target.Width / target.Height);
        target.Draw(list);
    }

    private float HalfHeight => OrthographicSize ?? MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    private float ScreenUnitsPerViewUnit =>
        (OrthographicSize is null ? Screen.Reference.Y : World.Screen.Size.Y) / 2 / HalfHeight;

    private Matrix4x4 ViewProjection(float aspect)
    {
        var view = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        if (OrthographicSize is { } size) return view * Matrix4x4.CreateOrthographicLeftHanded(2 * size * aspect, 2 * size, NearClip, FarClip);
        // Narrower than the reference, the horizontal view is kept and the vertical one grows.
        float height = 2 * NearClip * HalfHeight * Math.Max(1, Screen.Reference.X / Screen.Reference.Y / aspect);
        return view * Matrix4x4.CreatePerspectiveLeftHanded(height * aspect, height, NearClip, FarClip);
    }
}
