namespace Sidings.Engine;

/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Rgb, float Glow = 0);

/// <summary>Indexed triangles. The front of (a, b, c) is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        (Center, Radius) = ((min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    public Vertex[] Vertices { get; }

    public ushort[] Indices { get; }

    /// <summary>The centre of a sphere that holds the mesh.</summary>
    public Vector3 Center { get; }

    public float Radius { get; }
}
