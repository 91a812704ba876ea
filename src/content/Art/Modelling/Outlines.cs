/*
 * Computes the rings of points that Solids fills, stacks and joins into surfaces. Rows are joined
 * index by index, so rings in one loft need equal counts and the same starting direction. Heading
 * measures from +Z (0 degrees) towards +X (90).
 */
namespace Sidings.Content;

/// <summary>Level rings of points at height y, clockwise from above.</summary>
internal static class Outlines
{
    public static Vector3[] Rectangle(float width, float depth, float y) =>
        [new(-width / 2, y, depth / 2), new(width / 2, y, depth / 2), new(width / 2, y, -depth / 2), new(-width / 2, y, -depth / 2)];

    public static Vector3[] Chamfered(float width, float depth, float y, float cut) => Rounded(width, depth, y, cut, 1);

    public static Vector3[] Rounded(float width, float depth, float y, float radius, int steps)
    {
        var points = new List<Vector3>();
        var centres = Rectangle(width - 2 * radius, depth - 2 * radius, y);
        // Corner 0 turns from heading -90 to 0, corner 1 from 0 to 90. Both ends are kept, giving
        // 4 * (steps + 1) points: 8 for one step, 20 for four.
        for (int corner = 0; corner < 4; corner++)
            for (int i = 0; i <= steps; i++)
                points.Add(centres[corner] + Heading(90 * (corner - 1 + (float)i / steps)) * radius);
        return [.. points];
    }

    /// <summary>A regular polygon with a flat side to the north.</summary>
    public static Vector3[] Circle(float radius, float y, int sides)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++) points[i] = (Heading(360 * (i + 0.5f) / sides) * radius) with { Y = y };
        return points;
    }

    public static Vector3 Heading(float degrees) => new(float.SinPi(degrees / 180), 0, float.CosPi(degrees / 180));
}
