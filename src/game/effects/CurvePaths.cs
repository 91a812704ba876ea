namespace Sidings.Effects;

/// <summary>Spirals in the horizontal plane.</summary>
public sealed class CurvePaths
{
    private const float CloseEnough = 0.1f;

    /// <summary>Winds outward about <paramref name="start"/>, then round the circle until it reaches <paramref name="finish"/>.</summary>
    public static List<Vector3> SpiralExtend(Vector3 start, Vector3 finish, float stepR, float stepAngle)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stepR);
        // Measured at the spiral's own height, or it could circle for ever above its goal.
        var goal = finish with { Y = start.Y };
        float fullRadius = Vector3.Distance(start, goal);
        float chord = MathF.Sqrt(2 * fullRadius * fullRadius * (1 - MathF.Cos(stepAngle)));
        float angle = MathF.Atan2(goal.Z - start.Z, goal.X - start.X), radius = 0;
        List<Vector3> points = [];
        for (var point = start; Vector3.Distance(point, goal) is var gap && gap > CloseEnough;)
        {
            if (radius < fullRadius) radius = Math.Min(radius + stepR, fullRadius);
            else if (gap <= chord) return [.. points, finish];
            angle += stepAngle;
            points.Add(point = start + radius * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)));
        }
        return points;
    }

    /// <summary>Winds inward about <paramref name="finish"/>, ending one step short of it.</summary>
    public static List<Vector3> SpiralNarrow(Vector3 start, Vector3 finish, float stepR, float stepAngle)
    {
        var points = SpiralExtend(finish, start, stepR, stepAngle);
        points.Reverse();
        return points;
    }
}
