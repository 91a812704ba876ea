/*
 * Redraws a construction around a and b on each update, straight from the public fields, so a
 * changed point or radius shows at the next update. DrawLines derives a midpoint and a heading
 * first, because the flanks and spokes all hang on those two; DrawGizmos only marks the ends.
 */
namespace Sidings.Effects;

/// <summary>A drawing aid: the line between two points, a flank from each, and their bearings from the middle.</summary>
public sealed class CellTest : Component, IUpdatable
{
    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    public Vector3 a, b;
    public float radius;

    public void Update()
    {
        DrawLines(World.Debug);
        DrawGizmos(World.Debug);
    }

    private void DrawLines(DebugDraw debug)
    {
        var span = b - a;
        // Points that all but coincide have no useful half span, so a itself serves as the middle.
        var middle = span.Length() > 0.00001f ? a + span / 2 : a;
        var heading = Rotations.Look(span);
        var right = heading.Turn(Vector3.UnitX);
        debug.Line(a, middle - right * radius, Color.Red);
        debug.Line(b, middle + right * radius, Color.Green);

        // Seen from the midpoint, level points lie half a turn apart, so the mean of their
        // bearings is a quarter turn from both.
        float low = Math.Min(Bearing(a), Bearing(b)), high = Math.Max(Bearing(a), Bearing(b));
        Spoke(low, Color.Blue);
        Spoke(high, Color.Blue);
        Spoke((low + high) / 2, Color.White);
        debug.Line(a, b, Color.Black);

        float Bearing(Vector3 point) => Rotations.SignedAngle(Vector3.UnitZ, point - middle, Vector3.UnitY);

        void Spoke(float yaw, Color color) => debug.Line(middle, middle + (Rotations.Yaw(yaw) * heading).Turn(Vector3.UnitZ) * radius, color);
    }

    private void DrawGizmos(DebugDraw debug)
    {
        debug.GizmoColor = Yellow;
        debug.GizmoSphere(a, 0.5f);
        debug.GizmoSphere(b, 0.5f);
    }
}
