/*
 * Gives points along a ray and finds where it crosses a plane.
 */
namespace Sidings.Engine;

/// <summary>A half line with a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    public bool Meets(Plane plane, out Vector3 point)
    {
        float distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        point = At(distance);
        // A ray parallel to the plane divides by zero; the infinity or NaN is rejected here, and
        // point is then meaningless.
        return float.IsFinite(distance) && distance > 0;
    }
}
