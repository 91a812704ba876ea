/*
 * Builds the meshes that FixtureArt mounts, once, as static fields shared by the pieces that show
 * them. Simple parts are put together directly from Solids, while tunnels, barrier bands and
 * switch parts have their own builders below. Many offsets pair with mount positions in
 * FixtureArt, such as the arm's length with its hinge or the sign's post with the sign, so change
 * them together.
 */
using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;
using static Sidings.Content.TrackCurve;

namespace Sidings.Content;

/// <summary>The parts of the fixtures. What is white here takes its colour from a material.</summary>
internal static class FixtureMeshes
{
    /// <summary>
    /// Starts at group 1, so a group's mesh is at index group - 1, unlike ToyPaints.Groups, which
    /// is indexed by the group itself.
    /// </summary>
    public static readonly Mesh[] Tunnels = [Tunnel(1), Tunnel(2), Tunnel(3)];

    public static readonly Mesh PlateRim = Pillow(Iron, 0.7f, 0.07f, 0.7f, 0.05f).ToMesh();
    /// <summary>
    /// Narrower than the rim but taller, so 0.05 of iron shows on all four sides.
    /// </summary>
    public static readonly Mesh Plate = Pillow(White, 0.6f, 0.115f, 0.6f, 0.04f).ToMesh();

    public static readonly Mesh BarrierPosts = (Pillow(White, 0.28f, 0.26f, 0.34f, 0.025f).At(0.39f, 0, -0.2f)
        + Block(White, 0.12f, 0.17f, 0.2f, 0.025f).At(-0.39f, 0, 0.06f)).ToMesh();
    public static readonly Mesh BarrierArm = Stripes(0, 2, 4).ToMesh();
    public static readonly Mesh BarrierStripes = (Stripes(1, 3) + Rod(Iron, new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.085f, 8)).ToMesh();

    public static readonly Mesh SwitchBed = TrackArt.Bed(new(West, East), new(West, South), new(East, South)).ToMesh();
    /// <summary>
    /// West before East, here and in SwitchArrows: Branches takes index 0 for left and 1 for right.
    /// </summary>
    public static readonly Mesh[] SwitchTracks = [SwitchTrack(West), SwitchTrack(East)];
    public static readonly Mesh[] SwitchArrows = [SwitchArrow(West), SwitchArrow(East)];
    public static readonly Mesh SwitchMotor = Pillow(White, 0.46f, 0.13f, 0.3f, 0.025f).ToMesh();
    public static readonly Mesh LeverStand = (Block(Iron, 0.34f, 0.06f, 0.2f, 0.02f) + Rod(Brass, new(0, 0.09f, -0.07f), new(0, 0.09f, 0.07f), 0.085f, 8)).ToMesh();
    public static readonly Mesh Lever = (Rod(Cream, Vector3.Zero, new(0, 0, 0.3f), 0.035f) + Ball(Scarlet, 0.085f, 8, 5).Smooth().At(0, 0, 0.33f)).ToMesh();

    /// <summary>
    /// The bevel's normals have Y of about 0.71, above the 0.5 limit, so the bevel turns cream
    /// along with the top. The brass lines lie 0.004 higher to stay clear of it.
    /// </summary>
    public static readonly Mesh Platform = (Block(Color.Hex(0xB9745A), 0.26f, 0.13f, 0.96f, 0.015f).Topped(Cream, 0.5f)
        + Patch(Brass, 0.03f, 0.93f).At(0.1f, 0.134f, 0).Paired()
        + Rod(Iron, new(0, 0.13f, 0.3f), new(0, 0.45f, 0.3f), 0.03f)).ToMesh();
    public static readonly Mesh StationSign = Ball(White, 0.19f, 12, 7).Smooth().Glowing(0.35f).ToMesh();
    /// <summary>
    /// Body and hat leave a gap from 0.27 to 0.425 for the head, a separate mesh so that tinting
    /// the clothes spares it. Only the arms are yawed, which points them along Z.
    /// </summary>
    public static readonly Mesh PassengerClothes = (Lathe(White, 8, (0.115f, 0), (0.13f, 0.07f), (0.105f, 0.22f), (0.04f, 0.27f)).Smooth()
        + Lathe(White, 8, (0.125f, 0.425f), (0.075f, 0.445f), (0.065f, 0.51f))
        + Rod(White, new(0.09f, 0.2f, 0), new(0.19f, 0.12f, 0), 0.035f).Paired().Yawed(90)).ToMesh();
    public static readonly Mesh PassengerHead = Ball(Color.Hex(0xFFD6AE), 0.115f, 10, 6).Smooth().Glowing(0.3f).At(0, 0.35f, 0).ToMesh();

    /// <summary>
    /// Band i spans 0.165 * i to 0.165 * (i + 1) from the hinge. Places 1 and 3 fill the gaps
    /// between 0, 2 and 4, and the five together reach 0.825.
    /// </summary>
    private static Solid Stripes(params int[] places) =>
        Solid.Join(places.Select(i => Rod(White, new(0, 0, -0.165f * i), new(0, 0, -0.165f * (i + 1)), 0.075f)));

    /// <summary>
    /// Both lines start at side, as Track expects: the straight gets four sleepers and the curve
    /// adds only its last.
    /// </summary>
    private static Mesh SwitchTrack(Vector3 side) => TrackArt.Track(new(side, -side), new(side, South)).ToMesh();

    private static Mesh SwitchArrow(Vector3 side)
    {
        var line = new TrackCurve(South, side);
        const float Y = TrackArt.RailTop + 0.01f;
        // The ink arrow is 0.028 wider on either side and 0.004 lower, so it shows as a rim around
        // the white one.
        return (Arrow(White, 0, Y + 0.004f) + Arrow(Ink, 0.028f, Y)).Glowing(0.5f).ToMesh();

        Solid Arrow(Color color, float rim, float y) => line.Sweep(color, [(0.06f + rim, y), (-0.06f - rim, y)], 0.06f - rim, 0.68f)
            + line.Place(Face(color, new(-0.15f - 2.2f * rim, y, -rim), new(0, y, 0.24f + 1.8f * rim), new(0.15f + 2.2f * rim, y, -rim)).Yawed(side.X * 32), 0.66f);
    }

    private static Mesh Tunnel(int group)
    {
        Color paint = Groups[group], masonry = Color.Hex(0xB9B4B4);
        Vector3[][] courses = [Arch(0.5f, -0.5f), Arch(0.8f, -0.41f), Arch(0.92f, -0.24f), Arch(0.94f, -0.04f), Arch(0.94f, 0.14f, 0.2f)];
        // Arch's order faces north; reversing it turns this rear wall to the south.
        var vault = Face(masonry.Darker(0.2f), [.. courses[0].Reverse()]);
        // Blocks of slightly different shades read as stonework.
        for (int row = 1; row < courses.Length; row++)
            for (int i = 0; i + 1 < courses[row].Length; i++)
                vault += Loft(masonry.Darker(0.07f * ((i + row * 2) % 3)), [courses[row - 1][i..(i + 2)], courses[row][i..(i + 2)]], open: true);

        // The mouth leans back, so that its darkness shows from the side too.
        const float Lean = 0.36f;
        var mouth = Arch(0.82f, 0.48f, Lean);
        // Begins with the vault's last arch, so no gap opens between them, and ends at the ring
        // that the dark mouth face fills.
        var portal = Loft(paint, [courses[^1], Arch(1.1f, 0.16f, 0.2f), Arch(1.1f, 0.45f, Lean), Arch(1.03f, 0.5f, Lean), mouth], open: true);
        // The drum starts at 0.4, sunk into the vault, whose crown reaches about 0.53. The emblem
        // floats 0.005 above the lid.
        var badge = Lathe(paint, 12, (0.26f, 0.4f), (0.26f, 0.545f), (0.235f, 0.57f)) + Emblems.Of(group).Scaled(0.165f).At(0, 0.575f, 0);
        // A mouth that faces north cannot be seen at all, so the crown points the way out.
        var pointer = Face(White, new(-0.13f, 0, 0.075f), new(0, 0, 0.225f), new(0.13f, 0, 0.075f)).Glowing().At(0, 0.622f, 0);
        return (vault + portal + pointer + Face(Ink.Darker(0.4f), mouth).Glowing() + badge.At(0, 0, -0.17f)).ToMesh();

        // Lean moves a point back in proportion to its height: the feet stay at z, while the top
        // of the mouth, at 0.46, falls back about 0.17.
        static Vector3[] Arch(float size, float z, float lean = 0) => Array.ConvertAll<(float X, float Y), Vector3>(
            [(0.43f, 0), (0.43f, 0.27f), (0.35f, 0.46f), (0.16f, 0.56f), (-0.16f, 0.56f), (-0.35f, 0.46f), (-0.43f, 0.27f), (-0.43f, 0)],
            p => new(p.X * size, p.Y * size, z - lean * p.Y * size));
    }
}
