namespace Sidings.Engine;

/// <summary>A box in its object's space that rays and spheres can find.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Component
{
    private int filedLayer = -1;

    /// <summary>How far along the ray it enters the box; null when it misses or starts inside.</summary>
    internal float? Entry(in Ray ray, float maxDistance)
    {
        // Most boxes are nowhere near the ray: a sphere around the box sorts those out cheaply.
        var toCenter = Transform.ToWorld(center) - ray.Origin;
        var half = Vector3.Abs(size * Transform.Scale) / 2;
        var nearest = ray.Direction * Math.Clamp(Vector3.Dot(toCenter, ray.Direction), 0, maxDistance);
        if (Vector3.DistanceSquared(nearest, toCenter) > half.LengthSquared()) return null;

        var unturn = Quaternion.Conjugate(Transform.Rotation);
        Vector3 origin = unturn.Turn(-toCenter), direction = unturn.Turn(ray.Direction);
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > half[axis]) return null;
                continue;
            }
            float a = (-half[axis] - origin[axis]) / direction[axis], b = (half[axis] - origin[axis]) / direction[axis];
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }
        return enter >= 0 && enter <= leave && enter <= maxDistance ? enter : null;
    }

    internal float DistanceTo(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Turn(point - Transform.ToWorld(center));
        return Vector3.Max(Vector3.Abs(local) - Vector3.Abs(size * Transform.Scale) / 2, Vector3.Zero).Length();
    }

    internal void Refile()
    {
        int layer = IsActiveInHierarchy ? SceneObject.Layer : -1;
        if (layer == filedLayer) return;
        if (filedLayer >= 0) World.Physics.OnLayer(filedLayer).Remove(this);
        if (layer >= 0) World.Physics.OnLayer(layer).Add(this);
        filedLayer = layer;
    }

    protected override void OnActiveChanged(bool active) => Refile();
}
