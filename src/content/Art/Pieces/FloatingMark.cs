namespace Sidings.Content;

/// <summary>Draws a mesh a little nearer the camera: in the same place on screen, but clear of the neighbouring piece.</summary>
internal sealed class FloatingMark(Mesh mesh) : Component, IDrawable
{
    private const float Lift = 0.45f;

    public void Draw(DrawList list)
    {
        var world = Transform.Matrix;
        world.Translation += Vector3.Normalize(list.CameraPosition - world.Translation) * Lift;
        list.Add(mesh, Material.Ground, world);
    }
}
