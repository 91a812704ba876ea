/*
 * Queues coloured lines in world space and draws them as thin bars. Line always queues, while
 * GizmoLine and GizmoSphere do so only when ShowGizmos is on. Camera.Collect calls Draw, which
 * leaves the queue as it is, so several cameras can show the same lines until Clear empties it.
 */
namespace Sidings.Engine;

/// <summary>Developer's lines. Each lasts until the next step, so draw them from an update.</summary>
public sealed class DebugDraw
{
    private const float Thickness = 0.035f;

    /// <summary>A bar of triangular section from the origin to z = 1.</summary>
    private static readonly Mesh Bar = new(
        [.. Enumerable.Range(0, 6).Select(i => new Vertex(new(MathF.Cos(i * MathF.Tau / 3), MathF.Sin(i * MathF.Tau / 3), i / 3), Vector3.UnitY, Vector3.One, Glow: 1))],
        [0, 1, 3, 1, 4, 3, 1, 2, 4, 2, 5, 4, 2, 0, 5, 0, 3, 5]);

    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];

    /// <summary>Whether components draw their gizmos: on in tool scenes, off in play.</summary>
    public bool ShowGizmos { get; set; }

    /// <summary>
    /// Copied into each line as it is queued, so a change affects later gizmo lines only.
    /// </summary>
    public Color GizmoColor { get; set; } = Color.White;

    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => lines;

    public void Line(Vector3 from, Vector3 to, Color color) => lines.Add((from, to, color));

    public void GizmoLine(Vector3 from, Vector3 to)
    {
        if (ShowGizmos) Line(from, to, GizmoColor);
    }

    public void GizmoSphere(Vector3 center, float radius)
    {
        const int Segments = 24;
        Ring(Vector3.UnitX, Vector3.UnitY);
        Ring(Vector3.UnitY, Vector3.UnitZ);
        Ring(Vector3.UnitZ, Vector3.UnitX);

        void Ring(Vector3 u, Vector3 v)
        {
            Vector3 At(int i) => center + radius * (u * MathF.Cos(i * MathF.Tau / Segments) + v * MathF.Sin(i * MathF.Tau / Segments));
            // The last segment ends at At(24), a full turn, which closes the ring.
            for (int i = 0; i < Segments; i++) GizmoLine(At(i), At(i + 1));
        }
    }

    internal void Clear() => lines.Clear();

    internal void Draw(DrawList list)
    {
        foreach (var (from, to, color) in lines)
        {
            // Bar is one unit long in z, so the z scale is the line's length; scaling comes before
            // turning, which keeps the stretch along the bar.
            var world = Matrix4x4.CreateScale(Thickness, Thickness, Vector3.Distance(from, to)) * Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from));
            // Set last so that neither scale nor rotation moves it: the bar's z = 0 end lands on
            // from.
            world.Translation = from;
            list.Add(Bar, new(color, Surface.Ground), world);
        }
    }
}
