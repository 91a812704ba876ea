using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>The table that the board lies on, and the toys left beside it.</summary>
internal static class TableMeshes
{
    private const float Level = -Landscape.TileThickness, Reach = 70, PlankWidth = 2, Seam = 0.04f;

    private static readonly Color Walnut = Color.Hex(0x9A6D4B);

    /// <summary>One mesh for each side, so that each is skipped when out of view. The bricks keep off the rows by which trains leave.</summary>
    public static readonly Mesh[] Toys =
    [
        Solid.Join(
            Brick(Scarlet, 2).Yawed(20).At(-9, 0, 4.7f),
            Brick(OfCar(2), 1).Yawed(-15).At(-10, 0, 5.7f),
            Pencil(OfCar(4)).Yawed(14).At(-8.6f, 0, -2.6f)).At(0, Level, 0).ToMesh(),
        Solid.Join(
            Brick(Brass, 3).Yawed(-25).At(9.2f, 0, 4.9f),
            TrackArt.Track(TrackCurve.Straight).Yawed(25).At(8.6f, 0, -0.4f),
            TrackArt.Track(new TrackCurve(TrackCurve.North, TrackCurve.West)).Yawed(-20).At(9.3f, 0, 1.2f)).At(0, Level, 0).ToMesh(),
    ];

    /// <summary>The table top in two parts: a square that reaches so far from the middle, and all the rest.</summary>
    public static (Mesh Middle, Mesh Around) Top(float half) => (
        Planks(-half, half, -half, half).ToMesh(),
        Solid.Join(Planks(-Reach, Reach, -Reach, -half), Planks(-Reach, -half, -half, half), Planks(half, Reach, -half, half), Planks(-Reach, Reach, half, Reach)).ToMesh());

    /// <summary>Strips side by side: a backdrop has one depth, so nothing can be laid over it.</summary>
    private static Solid Planks(float west, float east, float south, float north)
    {
        var random = new Random(3);
        var strips = new List<Solid>();
        for (float z = -Reach; z < Reach; z += PlankWidth)
        {
            var wood = Walnut.Darker(0.08f * random.NextSingle());
            float grain = z + PlankWidth * (0.3f + 0.4f * random.NextSingle());
            Strip(Walnut.Darker(0.28f), z, z + Seam);
            Strip(wood, z + Seam, grain);
            Strip(wood.Darker(0.025f), grain, z + PlankWidth);
        }
        return Solid.Join(strips).At(0, Level, 0);

        void Strip(Color color, float from, float to)
        {
            (from, to) = (Math.Max(from, south), Math.Min(to, north));
            if (from < to) strips.Add(Face(color, new(west, 0, to), new(east, 0, to), new(east, 0, from), new(west, 0, from)));
        }
    }

    private static Solid Brick(Color paint, int emblem)
    {
        var face = Patch(Cream, 0.68f, 0.68f).At(0, 0.454f, 0) + Emblems.Of(emblem).Topped(paint).Glowing(0).Scaled(0.25f).At(0, 0.46f, 0);
        return Block(paint, 0.9f, 0.9f, 0.9f, 0.04f) + (face + face.Turned(-90, 0, 0).Around(4)).At(0, 0.45f, 0);
    }

    private static Solid Pencil(Color paint) =>
        (Rod(paint, Vector3.Zero, new(0, 2.4f, 0), 0.12f, 6) + Lathe(Sawn, 6, (0.12f, 2.4f), (0.045f, 2.68f)) + Cone(paint, 0.045f, 0.16f, 6).At(0, 2.68f, 0))
        .Turned(90, 0, 0).At(0, 0.1f, 0);
}
