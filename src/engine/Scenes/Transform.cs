/*
 * Keeps an object's local placement and derives its world matrix and rotation from that and the
 * parent's on demand. A changed local value marks the transform and everything below it stale; the
 * next read of the matrix or rotation calls Refresh, which brings the parents up to date first.
 * World setters convert into the parent's space and store local values. A transform is listed in
 * its parent's children or, without a parent, in the roots of Scenes, so moving one means Detach,
 * then Attach.
 */
namespace Sidings.Engine;

/// <summary>An object's place in the hierarchy and in space. World values are worked out when asked for, and kept.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 offset, localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity, rotation;
    private Matrix4x4 matrix;
    private bool stale = true;

    internal Transform() { }

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => Origin + offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Refresh();
            return rotation;
        }
        // Takes out the parent's turn; the conjugate equals the inverse for unit quaternions only.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world scale, ignoring any shear.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (stale) Refresh();
            return ref matrix;
        }
    }

    /// <summary>Where in the parent's space <see cref="Offset"/> counts from.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected Vector3 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>
    /// A matrix that cannot be inverted, as when a scale is zero, gives the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Moves under another parent, or to the top level, keeping the world placement.</summary>
    public void SetParent(Transform? parent)
    {
        if (parent == Parent) return;
        // Read before the move, since world values go through the current parent.
        var (position, worldRotation, scale) = (Position, Rotation, Scale);
        Detach();
        Attach(SceneObject, parent);
        (Position, Rotation) = (position, worldRotation);
        var inherited = parent?.Scale ?? Vector3.One;
        // A world scale of 2 under a parent of scale 4 becomes 0.5 locally. If any component of
        // the parent's scale is zero, the division is skipped and the local scale stays.
        if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = scale / inherited;
        SceneObject.RefreshActive();
    }

    internal void Attach(SceneObject owner, Transform? parent)
    {
        (SceneObject, Parent) = (owner, parent);
        Siblings.Add(this);
        (parent as UiRect)?.MarkLayoutDirty();
        OnAttached();
    }

    internal void Detach()
    {
        // Parent keeps its value, but its later moves no longer invalidate this transform.
        Siblings.Remove(this);
        (Parent as UiRect)?.MarkLayoutDirty();
    }

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }

    private protected virtual void OnAttached() => Invalidate();

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    private List<Transform> Siblings => Parent?.children ?? World.Current.Scenes.Roots;

    private void Refresh()
    {
        // The leftmost factor applies first: scale, turn, shift, then the parent. A local (1, 0,
        // 0) under an unturned parent at (10, 0, 0) of scale 2 ends at (12, 0, 0).
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = LocalPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            // The field can be read directly because Parent.Matrix, one line up, has just
            // refreshed the parent.
            rotation = Parent.rotation * localRotation;
        }
        stale = false;
    }
}
