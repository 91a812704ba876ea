/*
 * Builds a disabled camera that sees a single layer and uses it to take pictures on demand. The
 * short overloads fill in a clear background and the default pose, then end in the full overload
 * for objects or for templates. Both of these pose the subject through the Prepare methods, call
 * TakeSnapshot, and undo their work in a finally block.
 */
namespace JX.Utility;

/// <summary>Photographs one object or template at a time, alone on a layer that only this camera sees.</summary>
public sealed partial class SnapshotCamera : Component
{
    private const int DefaultSize = 128;
    private const string DefaultName = "Snapshot Camera";

    public required Camera m_Cam;
    /// <summary>
    /// Must agree with the culling mask of m_Cam, which is set only once, in MakeSnapshotCamera.
    /// Changing one alone leaves posed objects out of the picture.
    /// </summary>
    public int m_Layer;

    /// <summary>From the camera's position, along the world's axes.</summary>
    public Vector3 m_DefaultPositionOffset = new(0, 0, 1);
    /// <summary>
    /// Euler angles, turned into a quaternion by the overloads that use the default pose.
    /// </summary>
    public Vector3 m_DefaultRotation = new(345.8529f, 313.8297f, 14.28433f);
    public Vector3 m_DefaultScale = Vector3.One;

    public static SnapshotCamera MakeSnapshotCamera(string layer, string name = DefaultName) => MakeSnapshotCamera(Layers.FromName(layer), name);

    public static SnapshotCamera MakeSnapshotCamera(int layer = 5, string name = DefaultName)
    {
        // Layers are bits of a mask, so the number has to be in range before LayerMask.Of is given
        // it.
        if (layer is < 0 or >= Layers.Count) throw new ArgumentOutOfRangeException(nameof(layer), "layer argument must specify a valid layer between 0 and 31");
        var root = new SceneObject(name);
        // The camera stays disabled because Photograph renders it explicitly. The near clip of 0.1
        // lies in front of the default offset of 1.
        var camera = root.Add(new Camera { CullingMask = LayerMask.Of(layer), OrthographicSize = 1, Background = Color.Clear, NearClip = 0.1f, Enabled = false });
        return root.Add(new SnapshotCamera { m_Cam = camera, m_Layer = layer });
    }

    public Texture TakeObjectSnapshot(SceneObject go, int width = DefaultSize, int height = DefaultSize) =>
        TakeObjectSnapshot(go, Color.Clear, width, height);

    public Texture TakeObjectSnapshot(SceneObject go, Color backgroundColor, int width = DefaultSize, int height = DefaultSize) =>
        TakeObjectSnapshot(go, backgroundColor, m_DefaultPositionOffset, Rotations.Euler(m_DefaultRotation), m_DefaultScale, width, height);

    public Texture TakeObjectSnapshot(SceneObject go, Vector3 positionOffset, Quaternion rotation, Vector3 scale, int width = DefaultSize, int height = DefaultSize) =>
        TakeObjectSnapshot(go, Color.Clear, positionOffset, rotation, scale, width, height);

    /// <summary>Borrows the object for the picture and puts it back as it was.</summary>
    public Texture TakeObjectSnapshot(SceneObject go, Color backgroundColor, Vector3 positionOffset, Quaternion rotation, Vector3 scale, int width = DefaultSize, int height = DefaultSize)
    {
        ArgumentNullException.ThrowIfNull(go);
        // A template has no place in a scene to be borrowed from or returned to, so it is sent to
        // the other method.
        if (!go.IsAlive) throw new ArgumentException($"The object must be an instance placed in a scene. For a template, use {nameof(TakePrefabSnapshot)}.", nameof(go));
        var before = PrepareObject(go, positionOffset, rotation, scale);
        try
        {
            // Photograph throws on a width or height of zero or less, by which time the object is
            // already posed. The finally block puts it back in that case too.
            return TakeSnapshot(backgroundColor, width, height);
        }
        finally
        {
            before.Restore();
        }
    }

    public Texture TakePrefabSnapshot(Template template, int width = DefaultSize, int height = DefaultSize) =>
        TakePrefabSnapshot(template, Color.Clear, width, height);

    public Texture TakePrefabSnapshot(Template template, Color backgroundColor, int width = DefaultSize, int height = DefaultSize) =>
        TakePrefabSnapshot(template, backgroundColor, m_DefaultPositionOffset, Rotations.Euler(m_DefaultRotation), m_DefaultScale, width, height);

    public Texture TakePrefabSnapshot(Template template, Vector3 positionOffset, Quaternion rotation, Vector3 scale, int width = DefaultSize, int height = DefaultSize) =>
        TakePrefabSnapshot(template, Color.Clear, positionOffset, rotation, scale, width, height);

    /// <summary>Makes a copy that lasts only for the picture.</summary>
    public Texture TakePrefabSnapshot(Template template, Color backgroundColor, Vector3 positionOffset, Quaternion rotation, Vector3 scale, int width = DefaultSize, int height = DefaultSize)
    {
        ArgumentNullException.ThrowIfNull(template);
        // The copy is made for this call alone, so no earlier state needs recording.
        var copy = PreparePrefab(template, positionOffset, rotation, scale);
        try
        {
            return TakeSnapshot(backgroundColor, width, height);
        }
        finally
        {
            copy.Destroy();
        }
    }

    /// <summary>
    /// Photographs whatever is on the layer now, so the subject has to be posed first. The
    /// background stays on the camera until the next call sets it.
    /// </summary>
    public Texture TakeSnapshot(Color backgroundColor, int width, int height)
    {
        m_Cam.Background = backgroundColor;
        return m_Cam.Photograph(width, height);
    }
}
