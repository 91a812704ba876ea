/*
 * Adds its mesh to a draw list, placed by the object's current matrix.
 */
namespace Sidings.Engine;

public sealed class MeshRenderer(Mesh mesh) : Component, IDrawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Plain;

    public void Draw(DrawList list) => list.Add(Mesh, Material, Transform.Matrix);
}
