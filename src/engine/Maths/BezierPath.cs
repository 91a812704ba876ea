/*
 * Turns four control points into a path that can be followed at an even pace. SetPoints measures
 * the cubic as 16 chords and keeps running totals in distances. PointAt and DirectionAt send their
 * fraction through Parameter, which looks it up in those totals, then evaluate the curve in local
 * space and apply the transform last.
 */
namespace Sidings.Engine;

/// <summary>One cubic segment in its object's space. Fractions are by arc length, so a follower keeps an even pace.</summary>
public sealed class BezierPath : Component
{
    private const int Pieces = 16;

    private readonly float[] distances = new float[Pieces + 1];
    private Vector3 start, startControl, endControl, end;

    /// <summary>
    /// The sum of the chords in the object's own space: slightly short on a bend, and without the
    /// transform's scale.
    /// </summary>
    public float Length => distances[Pieces];

    public void SetPoints(Vector3 start, Vector3 startControl, Vector3 endControl, Vector3 end)
    {
        (this.start, this.startControl, this.endControl, this.end) = (start, startControl, endControl, end);
        for (int i = 1; i <= Pieces; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Point((i - 1f) / Pieces), Point((float)i / Pieces));
    }

    public Vector3 PointAt(float fraction) => Transform.ToWorld(Point(Parameter(fraction)));

    public Vector3 DirectionAt(float fraction)
    {
        float t = Parameter(fraction), s = 1 - t;
        var tangent = s * s * (startControl - start) + 2 * s * t * (endControl - startControl) + t * t * (end - endControl);
        // The tangent vanishes where a control point coincides with its end, and normalizing zero
        // would give NaN.
        return tangent == Vector3.Zero ? Transform.Forward : Transform.Rotation.Turn(Vector3.Normalize(tangent));
    }

    private Vector3 Point(float t)
    {
        float s = 1 - t;
        return s * s * s * start + 3 * s * s * t * startControl + 3 * s * t * t * endControl + t * t * t * end;
    }

    /// <summary>
    /// Locate answers with a fractional index from 0 to 16, so index 4 becomes t = 0.25.
    /// </summary>
    private float Parameter(float fraction) => Polyline.Locate(distances, fraction) / Pieces;
}
