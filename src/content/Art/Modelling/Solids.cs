namespace Sidings.Content;

/// <summary>The shapes that every model is made of. They stand on the origin and have no underside, which nobody sees.</summary>
internal static class Solids
{
    /// <summary>A flat face, clockwise from its front, all of which can be seen from its first corner.</summary>
    public static Solid Face(Color color, params Vector3[] points)
    {
        var corners = new List<Vertex>();
        var normal = Vector3.Zero;
        for (int i = 2; i < points.Length; i++) normal += Area(i);
        for (int i = 2; i < points.Length; i++)
            if (Area(i).LengthSquared() > 1e-12f) corners.AddRange(Corner(0), Corner(i - 1), Corner(i));
        return new([.. corners]);

        Vector3 Area(int i) => Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        Vertex Corner(int i) => new(points[i], Vector3.Normalize(normal), Solid.Rgb(color));
    }

    /// <summary>The skin between rows of points; closed into a tube unless <paramref name="open"/>.</summary>
    public static Solid Loft(Color color, Vector3[][] rows, bool open = false)
    {
        var faces = new List<Solid>();
        for (int row = 1; row < rows.Length; row++)
        {
            Vector3[] below = rows[row - 1], above = rows[row];
            for (int i = 0; i < below.Length - (open ? 1 : 0); i++)
            {
                int next = (i + 1) % below.Length;
                faces.Add(Face(color, below[i], below[next], above[next], above[i]));
            }
        }
        return Solid.Join(faces);
    }

    /// <summary>Outlines stacked from the bottom up, with a lid.</summary>
    public static Solid Stack(Color color, params Vector3[][] outlines) => Loft(color, outlines) + Face(color, outlines[^1]);

    /// <summary>A rectangle lying on the ground.</summary>
    public static Solid Patch(Color color, float width, float depth) => Face(color, Outlines.Rectangle(width, depth, 0));

    public static Solid Disc(Color color, float radius, int sides = 8) => Face(color, Outlines.Circle(radius, 0, sides));

    /// <summary>An upright rectangle facing north: a window, a door.</summary>
    public static Solid Pane(Color color, float width, float height) => Patch(color, width, height).Turned(90, 0, 0).At(0, height / 2, 0);

    /// <summary>A box whose top edges are bevelled.</summary>
    public static Solid Block(Color color, float width, float height, float depth, float bevel = 0) => Stack(color,
        Outlines.Rectangle(width, depth, 0),
        Outlines.Rectangle(width, depth, height - bevel),
        Outlines.Rectangle(width - 2 * bevel, depth - 2 * bevel, height));

    /// <summary>A box whose upright edges are bevelled too.</summary>
    public static Solid Pillow(Color color, float width, float height, float depth, float bevel) => Stack(color,
        Outlines.Chamfered(width, depth, 0, bevel * 1.5f),
        Outlines.Chamfered(width, depth, height - bevel, bevel * 1.5f),
        Outlines.Chamfered(width - 2 * bevel, depth - 2 * bevel, height, bevel));

    /// <summary>A profile, from the bottom up, turned about the vertical axis.</summary>
    public static Solid Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Stack(color, Array.ConvertAll(profile, point => Outlines.Circle(point.Radius, point.Y, sides)));

    public static Solid Drum(Color color, float radius, float height, int sides = 8) => Lathe(color, sides, (radius, 0), (radius, height));

    public static Solid Cone(Color color, float radius, float height, int sides = 7) => Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>Centred on the origin.</summary>
    public static Solid Ball(Color color, float radius, int sides = 7, int bands = 4) => Lathe(color, sides,
        [.. Enumerable.Range(0, bands + 1).Select(i => (radius * float.SinPi((float)i / bands), -radius * float.CosPi((float)i / bands)))]);

    /// <summary>An uneven, faceted mound: a rock, a bush, a tree's crown. Each seed gives another.</summary>
    public static Solid Lump(Color color, float radius, float height, int seed, int sides = 7)
    {
        var random = new Random(seed);
        Vector3[][] rows = [Rough(0.72f, 0, 0), Rough(1, 0.4f, 1), Rough(0.74f, 0.82f, 2), Rough(0, 1, 3)];
        var faces = new List<Solid>();
        for (int row = 1; row < rows.Length; row++)
            for (int i = 0; i < sides; i++)
            {
                Vector3[] below = rows[row - 1], above = rows[row];
                int next = (i + 1) % sides;
                faces.AddRange(Face(color, below[i], below[next], above[i]), Face(color, above[i], below[next], above[next]));
            }
        return Solid.Join(faces);

        Vector3[] Rough(float width, float level, int row) => Array.ConvertAll(
            Outlines.Circle(radius * width, height * level, sides),
            p => Rotations.Yaw(180f * row / sides).Turn(p) * new Vector3(Wobble(), level < 1 ? Wobble() : 1, Wobble()));
        float Wobble() => 0.9f + 0.2f * random.NextSingle();
    }

    /// <summary>A triangular prism with its ridge running north.</summary>
    public static Solid Gable(Color color, float width, float height, float depth) =>
        Loft(color, [Outlines.Rectangle(width, depth, 0), Outlines.Rectangle(0, depth, height)]);

    /// <summary>A round rod between two points, with both ends closed.</summary>
    public static Solid Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 4, Color? ends = null)
    {
        float length = Vector3.Distance(from, to);
        var end = Disc(ends ?? color, radius, sides);
        var upright = Loft(color, [Outlines.Circle(radius, 0, sides), Outlines.Circle(radius, length, sides)]) + end.At(0, length, 0) + end.Scaled(1, -1, 1);
        return upright.Turned(90, 0, 0).Turned(Rotations.Look(to - from)).At(from);
    }
}
