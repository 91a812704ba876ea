using System.Runtime.CompilerServices;
using static Sidings.Content.Solids;

namespace Sidings.Content;

/// <summary>The ground, scenery and light of each chapter.</summary>
public static class WorldArt
{
    private static readonly Mesh[] Tiles = [.. new[] { 0xB4DC78, 0xA6D26A, 0x6FAE52 }.Select(rgb => Block(Color.Hex(rgb), 1, 0.3f, 1, 0.02f).At(0, -0.3f, 0).ToMesh())];
    private static readonly Mesh Tree = (Drum(ToyPaints.Bark, 0.07f, 0.4f) + Ball(Color.Hex(0x4C9A45), 0.36f).At(0, 0.65f, 0)).ToMesh();
    private static readonly Mesh Bush = Lump(Color.Hex(0x4C9A45), 0.25f, 0.25f, 1).ToMesh();
    private static readonly Mesh Rock = Lump(ToyPaints.Stone, 0.38f, 0.35f, 2).ToMesh();
    private static readonly Mesh TableTop = Patch(ToyPaints.Timber, 140, 140).At(0, -0.3f, 0).ToMesh();

    public static Mesh Tile(int chapter, bool playArea, int x, int y) => Tiles[playArea ? (x + y) & 1 : 2];

    public static Mesh Scenery(int chapter, int variant) => variant < 6 ? Tree : Bush;

    public static Mesh Obstacle(int chapter, int variant) => Rock;

    public static Lighting Light(int chapter) => Lighting.Daylight;

    public static void Table(Transform parent) => parent.Show("Table", TableTop, new(Color.White, Surface.Backdrop));

    /// <summary>Builds every mesh now, so that no level has to wait for one. Safe on any thread.</summary>
    public static void Prepare()
    {
        foreach (var owner in new[] { typeof(TrackArt), typeof(FixtureMeshes), typeof(Emblems), typeof(TrainMeshes), typeof(MarkerArt), typeof(WorldArt) })
            RuntimeHelpers.RunClassConstructor(owner.TypeHandle);
    }
}
