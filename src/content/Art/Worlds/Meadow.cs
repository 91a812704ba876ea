/*
 * Builds the farmland world: two lights' worth of colours aside, nearly all of it is solids
 * composed by adding simple shapes that are moved, turned and repeated. Build gathers the pieces
 * and hands them to Landscape, whose constructor turns them into meshes. WorldArt keeps Build in a
 * Lazy, so it runs at the first request for chapter 1 or in Prepare, and also serves chapter
 * numbers that have no world. The private methods make the props that only this world has, while
 * Nature and Joinery supply the shared ones.
 */
using static Sidings.Content.Joinery;
using static Sidings.Content.Nature;
using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>A spring morning in farmland.</summary>
internal static class Meadow
{
    private static readonly Color Grass = Color.Hex(0x69B04E), Leaf = Color.Hex(0x3F9A45), Lime = Color.Hex(0x8CC63F);
    /// <summary>
    /// Tiles also paints the windmill's cap, some petals and hearts of flowers, and the bands of
    /// the bales, so a new roof colour changes those too.
    /// </summary>
    private static readonly Color Tiles = Color.Hex(0xDB5F43), Hay = Color.Hex(0xF0C24F);

    /// <summary>
    /// Order and counts matter, because WorldArt picks scenery by index: six tall pieces become 0
    /// to 5 and eight low ones 6 to 13. The bushes and trees use seeds 1 to 15 without overlap;
    /// BroadTree with seed 1 takes 1, 2 and 3, so the next tree starts at 4.
    /// </summary>
    public static Landscape Build() => new(
        new(Vector3.Normalize(new(-0.48f, 0.74f, -0.47f)), new(0.47f, 0.41f, 0.31f), new(0.67f, 0.70f, 0.79f), new(0.66f, 0.66f, 0.60f)),
        // The circuit behind the menu has scenery inside its play area, which a deeper step would bury.
        new(Color.Hex(0xC4E58C), Color.Hex(0xB2DA79), Grass, Color.Hex(0x94683F), Step: 0.018f),
        litter: [Tuft(Grass.Lighter(0.2f)), Tuft(Grass.Darker(0.14f)), Tuft(Grass.Lighter(0.2f)), Scatter(3, 0.09f, Disc(Cream, 0.02f, 4))],
        tall:
        [
            BroadTree(Leaf, 1),
            SlimTree(Leaf.Darker(0.08f), Bark, 4).At(-0.16f, 0, 0.14f) + SlimTree(Lime, Bark, 5).Scaled(0.78f).At(0.2f, 0, -0.16f),
            RoundTree(Lime, 6) + Ball(Scarlet, 0.055f, 5, 3).At(0, 0.84f, 0.35f).Around(5) + Ball(Scarlet, 0.055f, 5, 3).At(0.1f, 1.07f, 0.15f).Around(3),
            BroadTree(Color.Hex(0xFFB4CB), 7).Scaled(0.88f),
            House(Cream, Tiles, DayWindow).Yawed(12),
            Windmill(),
        ],
        low:
        [
            Shrubs(Leaf, 10),
            Flowers(Brass, Tiles, Leaf),
            Flowers(White, Brass, Leaf),
            Sheep().Yawed(55).At(-0.12f, 0, 0.12f) + Sheep().Scaled(0.62f).Yawed(130).At(0.22f, 0, -0.22f),
            Fence(White) + Bush(Lime, 0.13f, 12).At(0.2f, 0, -0.17f),
            Flowers(Color.Hex(0xA99BF5), White, Leaf).Scaled(0.8f).At(0.1f, 0, -0.1f) + Bush(Leaf, 0.17f, 13).At(-0.24f, 0, 0.22f),
            Cabbages(),
            Shrubs(Lime, 14).Scaled(0.8f) + Rock(Stone, 0.1f, 3).At(-0.2f, 0, -0.25f),
        ],
        obstacles: [Boulders(Stone, 20), Bale().At(0.2f, 0, 0.04f).Around(2), LogPile(), Stump(0.31f)]);

    /// <summary>
    /// The tower narrows by 0.11 over 0.72 of height, about 9 degrees, so windows leaned back by 8
    /// lie almost flat against it. The cap starts at 0.7, just below the tower's top, which leaves
    /// no gap.
    /// </summary>
    private static Solid Windmill()
    {
        // One sail lies flat along z, with its cloth on one side of the arm. It is repeated four
        // times while flat and only then tipped up by 70 degrees; tipped first, the copies would
        // circle the tower.
        var sail = Block(Bark, 0.035f, 0.03f, 0.46f).At(0, 0, 0.23f) + Block(White, 0.14f, 0.02f, 0.33f).At(0.07f, 0, 0.29f);
        return Solid.Join(
            Lathe(Cream, 8, (0.32f, 0), (0.21f, 0.72f)).Shaded(Cream.Darker(0.15f)),
            Lathe(Tiles, 8, (0.26f, 0.7f), (0.19f, 0.9f), (0, 1.02f)),
            DayWindow.Turned(-8, 0, 0).At(0, 0.2f, 0.272f).Around(4),
            sail.Around(4).Yawed(30).Turned(-70, 0, 0).At(0, 0.8f, -0.27f)).Yawed(45);
    }

    /// <summary>
    /// It faces +z. One leg, mirrored and then given a half turn, makes four at x ±0.07 and z ±0.1.
    /// </summary>
    private static Solid Sheep() => Solid.Join(
        Block(Ink, 0.04f, 0.1f, 0.04f).At(0.07f, 0, 0.1f).Paired().Around(2),
        Lump(White, 0.16f, 0.22f, 8).Scaled(1, 1, 1.3f).At(0, 0.08f, 0),
        Block(Iron, 0.11f, 0.11f, 0.13f, 0.025f).At(0, 0.18f, 0.22f),
        Block(Iron, 0.2f, 0.025f, 0.04f).At(0, 0.25f, 0.19f));

    /// <summary>
    /// The half turn makes a second row at z -0.14, and as the x values are symmetric the rows line
    /// up. The heads start at 0.05, the height of the bed.
    /// </summary>
    private static Solid Cabbages() => Block(Color.Hex(0x9A7448), 0.76f, 0.05f, 0.62f, 0.04f)
        + Solid.Join(new[] { -0.23f, 0, 0.23f }.Select(x => Lump(Lime.Lighter(0.2f), 0.095f, 0.12f, 2, 5).At(x, 0.05f, 0.14f))).Around(2);

    /// <summary>
    /// The bands are 0.005 wider in radius than the hay, or they would be hidden in it.
    /// </summary>
    private static Solid Bale() => Rod(Hay, new(0, 0.18f, -0.29f), new(0, 0.18f, 0.29f), 0.195f, 10, Hay.Lighter(0.3f))
        + Rod(Tiles, new(0, 0.18f, 0.12f), new(0, 0.18f, 0.15f), 0.2f, 10).Around(2);
}
