/// <summary>Arrows of three lines. Like all developer's lines they last one step.</summary>
public static class DrawArrow
{
    private const float HeadLength = 0.25f, HeadAngle = 20;

    private static DebugDraw Debug => World.Current.Debug;

    public static void ForGizmo(Vector3 pos, Vector3 direction, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        Trace(pos, direction, arrowHeadLength, arrowHeadAngle, Debug.GizmoLine);

    /// <summary>
    /// GizmoLine takes no color, so the color has to be set on the world's DebugDraw before any
    /// line is traced.
    /// </summary>
    public static void ForGizmo(Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle)
    {
        Debug.GizmoColor = color;
        ForGizmo(pos, direction, arrowHeadLength, arrowHeadAngle);
    }

    public static void ForDebug(Vector3 pos, Vector3 direction, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        ForDebug(pos, direction, Color.White, arrowHeadLength, arrowHeadAngle);

    public static void ForDebug(Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = HeadLength, float arrowHeadAngle = HeadAngle) =>
        Trace(pos, direction, arrowHeadLength, arrowHeadAngle, (from, to) => Debug.Line(from, to, color));

    /// <summary>
    /// Draws the shaft and both head strokes through the given line function, so that gizmo and
    /// debug arrows share one geometry.
    /// </summary>
    private static void Trace(Vector3 pos, Vector3 direction, float headLength, float headAngle, Action<Vector3, Vector3> line)
    {
        // The length of the direction is the length of the shaft, while the head keeps its own
        // length whatever the shaft measures.
        var (tip, heading) = (pos + direction, Rotations.Look(direction));
        line(pos, tip);
        // At the default angle of 20 the strokes are yawed 200 and 160 degrees, which is 20 to
        // either side of straight back.
        line(tip, tip + Stroke(180 + headAngle));
        line(tip, tip + Stroke(180 - headAngle));

        Vector3 Stroke(float yaw) => (heading * Rotations.Yaw(yaw)).Turn(Vector3.UnitZ) * headLength;
    }
}
