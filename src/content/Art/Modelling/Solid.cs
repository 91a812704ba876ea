namespace Sidings.Content;

/// <summary>A model under construction. Start from <see cref="Solids"/>, place the parts, join them, and finish with <see cref="ToMesh"/>.</summary>
/// <param name="corners">Three to a triangle, clockwise as seen from its front.</param>
internal sealed class Solid(Vertex[] corners)
{
    private Vertex[] Corners => corners;

    public static Solid operator +(Solid first, Solid second) => new([.. first.Corners, .. second.Corners]);

    public static Solid Join(params IEnumerable<Solid> parts)
    {
        var all = new List<Vertex>();
        foreach (var part in parts) all.AddRange(part.Corners);
        return new([.. all]);
    }

    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => Map(v => v with { Position = v.Position + offset });

    public Solid Turned(Quaternion turn) => Map(v => v with { Position = turn.Turn(v.Position), Normal = turn.Turn(v.Normal) });

    public Solid Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Solid Yawed(float degrees) => Turned(0, degrees, 0);

    public Solid Scaled(float factor) => Scaled(factor, factor, factor);

    public Solid Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var scaled = Map(v => v with { Position = v.Position * scale, Normal = Vector3.Normalize(v.Normal / scale) });
        // A mirror image is inside out until its corners run the other way.
        if (x * y * z < 0) Array.Reverse(scaled.Corners);
        return scaled;
    }

    /// <summary>This and its mirror image, left and right.</summary>
    public Solid Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly about the vertical axis.</summary>
    public Solid Around(int copies) => Join(Enumerable.Range(0, copies).Select(i => Yawed(360f * i / copies)));

    public Solid Glowing(float glow = 1) => Map(v => v with { Glow = glow });

    /// <summary>Blends towards a colour at the bottom, which gives a plain shape depth.</summary>
    public Solid Shaded(Color foot)
    {
        float low = corners.Min(v => v.Position.Y), high = corners.Max(v => v.Position.Y);
        return Map(v => v with { Rgb = Vector3.Lerp(Rgb(foot), v.Rgb, (v.Position.Y - low) / (high - low)) });
    }

    /// <summary>Recolours what faces up more steeply than <paramref name="level"/>: snow, moss, polish.</summary>
    public Solid Topped(Color color, float level = 0.9f) => Map(v => v.Normal.Y > level ? v with { Rgb = Rgb(color) } : v);

    /// <summary>Rounds the shading by averaging the normals that meet at each point.</summary>
    public Solid Smooth()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var v in corners.DistinctBy(Identity)) sums[Snap(v.Position)] = sums.GetValueOrDefault(Snap(v.Position)) + v.Normal;
        return Map(v => v with { Normal = Vector3.Normalize(sums[Snap(v.Position)]) });
    }

    public Mesh ToMesh()
    {
        var known = new Dictionary<Vertex, ushort>();
        var vertices = new List<Vertex>();
        var indices = new ushort[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var identity = Identity(corners[i]);
            if (!known.TryGetValue(identity, out indices[i]))
            {
                known[identity] = indices[i] = checked((ushort)vertices.Count);
                vertices.Add(corners[i]);
            }
        }
        return new([.. vertices], indices);
    }

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static Vertex Identity(Vertex v) => v with { Position = Snap(v.Position), Normal = Snap(v.Normal) };

    private static Vector3 Snap(Vector3 v) => Vector3.Round(v * 2048);

    private Solid Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(corners, change));
}
