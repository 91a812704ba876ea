/*
 * Keeps meshes on the graphics card and draws their instances for one surface at a time. Draw
 * uploads a mesh on first use, refills its instance buffer from the batch and issues a single call
 * for the batch. The vertex array made by Upload remembers the index buffer and the attribute
 * layout, so Draw just binds it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sidings.Desktop;

/// <summary>Uploads each mesh when it is first seen, and draws a batch in one instanced call.</summary>
internal sealed unsafe class GpuMeshes(GL gl)
{
    /// <summary>
    /// The locations must agree with the Describe calls in Upload. A mat4 takes four locations, 3
    /// to 6, which is why tint is at 7.
    /// </summary>
    public const string Attributes = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 rgbGlow;
        layout(location = 3) in mat4 world;
        layout(location = 7) in vec4 tint;

        """;

    /// <summary>
    /// A mesh is uploaded once per surface it appears with, so later changes to its vertices or
    /// indices do not reach the card.
    /// </summary>
    private readonly Dictionary<(Mesh, Surface), (uint Array, uint Instances)> uploaded = [];

    public void Draw(DrawList list, Surface surface)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Surface != surface || batch.Instances.Count == 0) continue;
            if (!uploaded.TryGetValue((batch.Mesh, surface), out var mesh)) uploaded[(batch.Mesh, surface)] = mesh = Upload(batch.Mesh);
            gl.BindVertexArray(mesh.Array);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, mesh.Instances);
            // Replaces the previous contents, so each batch is drawn with its own instances, even
            // when batches share a mesh.
            gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(batch.Instances), BufferUsageARB.StreamDraw);
            // Indices are 16 bits wide, so a mesh can address at most 65,536 vertices.
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)batch.Mesh.Indices.Length, DrawElementsType.UnsignedShort, null, (uint)batch.Instances.Count);
        }
    }

    private (uint Array, uint Instances) Upload(Mesh mesh)
    {
        uint array = gl.GenVertexArray(), instances = gl.GenBuffer();
        // The array must be bound first, as it records the index buffer binding that follows.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // Describe ties the attributes to the array buffer bound at that moment. These three start
        // at bytes 0, 12 and 24.
        Describe(first: 0, sizeof(Vertex), divisor: 0, 3, 3, 4);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // A divisor of 1 advances these values once per instance rather than per vertex.
        Describe(first: 3, sizeof(MeshInstance), divisor: 1, 4, 4, 4, 4, 4);
        return (array, instances);
    }

    private void Describe(uint first, int stride, uint divisor, params int[] floatCounts)
    {
        int offset = 0;
        foreach (int floats in floatCounts)
        {
            gl.EnableVertexAttribArray(first);
            gl.VertexAttribPointer(first, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(first++, divisor);
            offset += floats * sizeof(float);
        }
    }
}
