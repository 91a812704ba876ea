/*
 * Moves a subject to an offset from this camera and puts its whole tree on the camera's layer. An
 * existing object is posed in place, and the returned snapshot can put it back; a template yields
 * a new copy instead, which the caller must destroy.
 */
namespace JX.Utility;

public sealed partial class SnapshotCamera
{
    /// <summary>Poses the object before the camera, and returns how it stood.</summary>
    public ObjectStateSnapshot PrepareObject(SceneObject go, Vector3 positionOffset, Quaternion rotation, Vector3 scale)
    {
        // Must come before the pose and the layer change, because the snapshot reads the object's
        // current values.
        var before = new ObjectStateSnapshot(go);
        (go.Transform.Position, go.Transform.Rotation, go.Transform.LocalScale) = (Transform.Position + positionOffset, rotation, scale);
        SetLayersRecursively(go);
        return before;
    }

    public SceneObject PreparePrefab(Template template, Vector3 positionOffset, Quaternion rotation, Vector3 scale)
    {
        var copy = template.Instantiate(null, Transform.Position + positionOffset, rotation);
        copy.Transform.LocalScale = scale;
        SetLayersRecursively(copy);
        return copy;
    }

    /// <summary>
    /// Children need the layer too, since the camera's mask tests more than the root.
    /// </summary>
    public void SetLayersRecursively(SceneObject go)
    {
        foreach (var part in go.Tree()) part.Layer = m_Layer;
    }

    /// <summary>Everything about an object that posing it changes.</summary>
    public readonly struct ObjectStateSnapshot(SceneObject go)
    {
        private readonly SceneObject m_Object = go;
        private readonly Vector3 m_Position = go.Transform.Position;
        private readonly Quaternion m_Rotation = go.Transform.Rotation;
        private readonly Vector3 m_Scale = go.Transform.LocalScale;
        /// <summary>
        /// Layers are kept per part, because a tree may mix several and posing flattens them into
        /// one.
        /// </summary>
        private readonly Dictionary<SceneObject, int> m_Layers = go.Tree().ToDictionary(part => part, part => part.Layer);

        public void Restore()
        {
            (m_Object.Transform.Position, m_Object.Transform.Rotation, m_Object.Transform.LocalScale) = (m_Position, m_Rotation, m_Scale);
            foreach (var (part, layer) in m_Layers) part.Layer = layer;
        }
    }
}
