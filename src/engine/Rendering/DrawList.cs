using System.Runtime.InteropServices;

namespace Sidings.Engine;

public readonly record struct MeshInstance(Matrix4x4 World, Color Tint);

public readonly record struct TextInstance(string Text, Vector3 Position, float Height, Color Color, Color Outline);

/// <summary>Every copy of one mesh with one surface: a single instanced draw.</summary>
public sealed record MeshBatch(Mesh Mesh, Surface Surface, List<MeshInstance> Instances);

/// <summary>One picture of the 3D scene, ready for a renderer. Reusing a list allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>Things this far outside the view can still throw a shadow into it.</summary>
    private const float ShadowReach = 0.8f;

    private readonly Dictionary<(Mesh, Surface), MeshBatch> byMesh = [];
    private readonly Plane[] sides = new Plane[4];

    /// <summary>To clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 CameraPosition { get; private set; }

    public Quaternion CameraRotation { get; private set; }

    public Color Background { get; private set; }

    public Lighting Lighting { get; private set; }

    /// <summary>Batches of earlier pictures stay in the list, empty.</summary>
    public List<MeshBatch> Batches { get; } = [];

    public List<TextInstance> Texts { get; } = [];

    public void Add(Mesh mesh, in Material material, in Matrix4x4 world)
    {
        float scale = MathF.Sqrt(Math.Max(world.X.LengthSquared(), Math.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        float radius = mesh.Radius * scale + (material.Surface == Surface.Solid ? ShadowReach : 0);
        var center = Vector3.Transform(mesh.Center, world);
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, center) < -radius) return;

        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byMesh, (mesh, material.Surface), out _);
        if (batch is null) Batches.Add(batch = new(mesh, material.Surface, []));
        batch.Instances.Add(new(world, material.Tint));
    }

    internal void Begin(Camera camera, Matrix4x4 viewProjection, Lighting lighting)
    {
        (ViewProjection, Lighting, Background) = (viewProjection, lighting, camera.Background);
        (CameraPosition, CameraRotation) = (camera.Transform.Position, camera.Transform.Rotation);
        var columns = Matrix4x4.Transpose(viewProjection);
        sides[0] = Plane.Normalize(new(columns.W + columns.X));
        sides[1] = Plane.Normalize(new(columns.W - columns.X));
        sides[2] = Plane.Normalize(new(columns.W + columns.Y));
        sides[3] = Plane.Normalize(new(columns.W - columns.Y));
        foreach (var batch in Batches) batch.Instances.Clear();
        Texts.Clear();
    }
}
