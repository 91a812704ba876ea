using System.Runtime.CompilerServices;

namespace Sidings.Content;

/// <summary>The ground, scenery and light of each chapter.</summary>
public static class WorldArt
{
    private static readonly Lazy<Landscape>[] Landscapes =
        [new(Meadow.Build), new(Canyon.Build), new(Harbour.Build), new(AutumnWood.Build), new(Snowfield.Build), new(DuskTown.Build)];

    public static Mesh Tile(int chapter, bool playArea, int x, int y) => Of(chapter).Tile(playArea, x, y);

    /// <summary>Variants 0 to 5 are tall, 6 to 13 low.</summary>
    public static Mesh Scenery(int chapter, int variant) => Of(chapter).Scenery[variant];

    public static Mesh Obstacle(int chapter, int variant) => Of(chapter).Obstacles[variant];

    public static Lighting Light(int chapter) => Of(chapter).Light;

    /// <summary>Builds every mesh now, so that no level has to wait for one. Safe on any thread.</summary>
    public static void Prepare()
    {
        foreach (var owner in new[] { typeof(TrackArt), typeof(FixtureMeshes), typeof(Emblems), typeof(TrainMeshes), typeof(MarkerArt), typeof(TableMeshes) })
            RuntimeHelpers.RunClassConstructor(owner.TypeHandle);
        foreach (var landscape in Landscapes) _ = landscape.Value;
    }

    /// <summary>A chapter without a world of its own is in the meadow.</summary>
    private static Landscape Of(int chapter) => (Landscapes.ElementAtOrDefault(chapter - 1) ?? Landscapes[0]).Value;
}
