namespace Sidings.Content;

/// <summary>The line that a car follows from the middle of one side of a cell to another.</summary>
internal readonly record struct TrackCurve(Vector3 From, Vector3 To)
{
    public static readonly Vector3 West = new(-0.5f, 0, 0), North = new(0, 0, 0.5f), East = new(0.5f, 0, 0), South = new(0, 0, -0.5f);

    public static readonly TrackCurve Straight = new(North, South);

    public bool IsStraight => From == -To;

    public Vector3 Point(float t)
    {
        float s = 1 - t;
        return From * (s * s * s + 1.5f * s * s * t) + To * (t * t * t + 1.5f * s * t * t);
    }

    public Quaternion Facing(float t)
    {
        float s = 1 - t;
        return Rotations.Look(-From * s * s + 2 * s * t * (To - From) + To * t * t);
    }

    /// <summary>Moves a part that heads north onto the line.</summary>
    public Solid Place(Solid part, float t) => part.Turned(Facing(t)).At(Point(t));

    /// <summary>Draws a cross-section, given from right to left, along the line.</summary>
    public Solid Sweep(Color color, (float X, float Y)[] section, float start = 0, float end = 1)
    {
        int steps = IsStraight ? 1 : 8;
        var rows = new Vector3[steps + 1][];
        for (int i = 0; i <= steps; i++)
        {
            float t = float.Lerp(start, end, (float)i / steps);
            var (point, facing) = (Point(t), Facing(t));
            rows[i] = Array.ConvertAll(section, p => point + facing.Turn(new(p.X, p.Y, 0)));
        }
        return Solids.Loft(color, rows, open: true);
    }
}
