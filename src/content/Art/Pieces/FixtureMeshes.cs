using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;
using static Sidings.Content.TrackCurve;

namespace Sidings.Content;

/// <summary>The parts of the fixtures. What is white here takes its colour from a material.</summary>
internal static class FixtureMeshes
{
    public static readonly Mesh[] Tunnels = [Tunnel(1), Tunnel(2), Tunnel(3)];

    public static readonly Mesh PlateRim = Pillow(Iron, 0.7f, 0.07f, 0.7f, 0.05f).ToMesh();
    public static readonly Mesh Plate = Pillow(White, 0.6f, 0.115f, 0.6f, 0.04f).ToMesh();

    public static readonly Mesh BarrierPosts = (Pillow(White, 0.24f, 0.32f, 0.32f, 0.03f).At(0.39f, 0, -0.17f)
        + Block(White, 0.12f, 0.2f, 0.2f, 0.025f).At(-0.39f, 0, 0.06f)
        + Patch(White, 0.74f, 0.3f).At(0, TrackArt.SleeperTop + 0.004f, 0.06f)).ToMesh();
    public static readonly Mesh BarrierArm = Stripes(White, 0, 2, 4).ToMesh();
    public static readonly Mesh BarrierStripes = (Stripes(White, 1, 3) + Rod(Iron, new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.085f, 8)).ToMesh();

    public static readonly Mesh SwitchBed = (TrackArt.Bed(new(West, East), new(West, South), new(East, South))).ToMesh();
    public static readonly Mesh[] SwitchTracks = [SwitchTrack(West), SwitchTrack(East)];
    public static readonly Mesh[] SwitchArrows = [SwitchArrow(West), SwitchArrow(East)];
    public static readonly Mesh SwitchMotor = Pillow(White, 0.42f, 0.13f, 0.26f, 0.03f).ToMesh();
    public static readonly Mesh LeverStand = (Block(Iron, 0.34f, 0.06f, 0.2f, 0.02f) + Rod(Brass, new(0, 0.09f, -0.07f), new(0, 0.09f, 0.07f), 0.085f, 8)).ToMesh();
    public static readonly Mesh Lever = (Rod(Cream, Vector3.Zero, new(0, 0, 0.3f), 0.035f) + Ball(Scarlet, 0.085f, 8, 5).Smooth().At(0, 0, 0.33f)).ToMesh();

    public static readonly Mesh Platform = (Block(Color.Hex(0xB9745A), 0.24f, 0.13f, 0.96f, 0.015f).Topped(Cream, 0.5f)
        + Rod(Iron, new(0, 0.13f, 0.3f), new(0, 0.4f, 0.3f), 0.025f)).ToMesh();
    public static readonly Mesh PlatformEdge = Block(White, 0.07f, 0.135f, 0.97f).At(0.09f, 0, 0).ToMesh();
    public static readonly Mesh PassengerClothes = (Lathe(White, 8, (0.11f, 0), (0.115f, 0.06f), (0.085f, 0.18f), (0.04f, 0.21f)).Smooth()
        + Lathe(White, 8, (0.11f, 0.335f), (0.07f, 0.35f), (0.06f, 0.4f))).ToMesh();
    public static readonly Mesh PassengerHead = Ball(Color.Hex(0xFFD6AE), 0.092f, 8, 5).Smooth().At(0, 0.27f, 0).ToMesh();

    private static Solid Stripes(Color color, params int[] places) =>
        Solid.Join(places.Select(i => Rod(color, new(0, 0, -0.165f * i), new(0, 0, -0.165f * (i + 1)), 0.075f)));

    private static Mesh SwitchTrack(Vector3 side) => TrackArt.Track(new(side, -side), new(side, South)).ToMesh();

    private static Mesh SwitchArrow(Vector3 side)
    {
        var line = new TrackCurve(South, side);
        const float Y = TrackArt.RailTop + 0.01f;
        return (Arrow(White, 0, Y + 0.004f) + Arrow(Ink, 0.028f, Y)).Glowing(0.5f).ToMesh();

        Solid Arrow(Color color, float rim, float y) => line.Sweep(color, [(0.06f + rim, y), (-0.06f - rim, y)], 0.06f - rim, 0.68f)
            + line.Place(Face(color, new(-0.15f - 2.2f * rim, y, -rim), new(0, y, 0.24f + 1.8f * rim), new(0.15f + 2.2f * rim, y, -rim)).Yawed(side.X * 20), 0.66f);
    }

    private static Mesh Tunnel(int group)
    {
        var paint = Groups[group];
        var back = Arch(0.72f, -0.49f);
        var hill = Loft(paint, [back, Arch(0.92f, -0.4f), Arch(0.95f, 0.26f)], open: true) + Face(paint, [.. back.Reverse()]);
        var portal = Loft(Cream, [Arch(0.95f, 0.24f), Arch(1.08f, 0.24f), Arch(1.08f, 0.39f), Arch(1.02f, 0.42f), Arch(0.8f, 0.42f), Arch(0.78f, 0.38f)], open: true);
        var dark = Face(Ink.Darker(0.5f), Arch(0.78f, 0.38f)).Glowing();
        return (hill.Shaded(paint.Darker(0.25f)) + portal.Shaded(Stone) + dark + Emblems.Of(group).Scaled(0.17f).At(0, 0.545f, -0.08f)).ToMesh();

        static Vector3[] Arch(float size, float z) => Array.ConvertAll<(float X, float Y), Vector3>(
            [(0.43f, 0), (0.43f, 0.3f), (0.36f, 0.47f), (0.2f, 0.57f), (-0.2f, 0.57f), (-0.36f, 0.47f), (-0.43f, 0.3f), (-0.43f, 0)],
            p => new(p.X * size, p.Y * size, z));
    }
}
