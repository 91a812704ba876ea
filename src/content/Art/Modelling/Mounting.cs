namespace Sidings.Content;

internal static class Mounting
{
    /// <summary>Adds an empty child.</summary>
    public static Transform Mount(this Transform parent, string name, Vector3 position = default, float yaw = 0)
    {
        var child = new SceneObject(name, parent).Transform;
        (child.LocalPosition, child.LocalRotation) = (position, Rotations.Yaw(yaw));
        return child;
    }

    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshRenderer Show(this Transform parent, string name, Mesh mesh, Material? material = null, Vector3 position = default) =>
        parent.Mount(name, position).SceneObject.Add(new MeshRenderer(mesh) { Material = material ?? Material.Plain });

    /// <summary>Keeps a look in step with a number, for as long as the part lives.</summary>
    public static void Follow(this Transform part, Func<int> read, Action<int> apply) => part.SceneObject.Add(new NumberFollower(read, apply));

    private sealed class NumberFollower(Func<int> read, Action<int> apply) : Component, IUpdatable
    {
        private int shown;

        public void Update()
        {
            if (read() != shown) apply(shown = read());
        }

        protected override void OnCreate() => apply(shown = read());
    }
}
