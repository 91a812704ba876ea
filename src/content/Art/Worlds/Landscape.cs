using static Sidings.Content.Solids;

namespace Sidings.Content;

/// <param name="Light">One square of the play area's chequer.</param>
/// <param name="Dark">The other square.</param>
/// <param name="Land">The ground around the play area.</param>
/// <param name="Soil">The sides of a tile.</param>
/// <param name="Step">How far the land lies below the play area, which so stands out as a stage.</param>
internal sealed record GroundStyle(Color Light, Color Dark, Color Land, Color Soil, float Step = 0.08f);

/// <summary>The finished meshes of one world.</summary>
/// <param name="litter">Flat marks, such as tufts or ripples, scattered over the land.</param>
/// <param name="paving">Flat marks on the play area's tiles, given the colour of the tile.</param>
internal sealed class Landscape(
    Lighting light, GroundStyle ground, Solid[] litter, Solid[] tall, Solid[] low, Solid[] obstacles, Func<Color, Solid>? paving = null)
{
    public const float TileThickness = 0.3f;

    private const int LandVariants = 5;

    private readonly Mesh[] squares = [Square(ground.Light, ground.Soil, paving, 0), Square(ground.Dark, ground.Soil, paving, 90)];
    private readonly Mesh[] lands = [.. Enumerable.Range(0, LandVariants).Select(variant => Land(ground, litter, variant))];

    public Lighting Light => light;

    public Mesh[] Scenery { get; } = [.. tall.Concat(low).Select(piece => piece.At(0, -ground.Step, 0).ToMesh())];

    public Mesh[] Obstacles { get; } = [.. obstacles.Select(piece => piece.ToMesh())];

    public Mesh Tile(bool playArea, int x, int y) => playArea ? squares[(x + y) & 1] : lands[Scramble(x, y) % LandVariants];

    private static uint Scramble(int x, int y)
    {
        uint mixed = (uint)(x * 374761393 + y * 668265263);
        return (mixed ^ mixed >> 13) * 1274126177 >> 16;
    }

    private static Mesh Square(Color top, Color soil, Func<Color, Solid>? paving, float yaw)
    {
        var tile = Slab(soil, -0.018f) + Stack(top.Darker(0.04f), Outlines.Rectangle(1, 1, -0.018f), Outlines.Rectangle(0.95f, 0.95f, 0)).Topped(top);
        return (paving is null ? tile : tile + paving(top).Yawed(yaw).At(0, 0.003f, 0)).ToMesh();
    }

    private static Mesh Land(GroundStyle ground, Solid[] litter, int variant)
    {
        var top = Patch(ground.Land.Darker(0.012f * (variant % 3)), 1, 1);
        // Two marks at opposite ends of a tile, and none on every fifth, hide the grid without looking busy.
        for (int i = 0; i < Math.Min(variant, 2); i++)
            top += litter[(variant + i) % litter.Length].At(Outlines.Heading(variant * 100 + i * 160) * (0.32f - 0.07f * i) + new Vector3(0, 0.003f, 0));
        return (Slab(ground.Soil, -ground.Step) + top.At(0, -ground.Step, 0)).ToMesh();
    }

    /// <summary>The sides and the underside, which show when tiles fly between levels.</summary>
    private static Solid Slab(Color soil, float top) =>
        Loft(soil, [Outlines.Rectangle(1, 1, -TileThickness), Outlines.Rectangle(1, 1, top)]) + Patch(soil, 1, 1).Scaled(1, -1, 1).At(0, -TileThickness, 0);
}
