/*
 * Builds the snowy mountain world from the same kinds of parts as the other worlds: Build lists
 * the solids, and Landscape's constructor turns them into meshes. WorldArt runs it through a Lazy,
 * for chapter 5. Snow comes about in two ways, as white solids such as mounds and caps, or by
 * recolouring a finished piece with Topped. The private methods hold the props of this world;
 * Crystals serves twice, small as scenery and enlarged as an obstacle.
 */
using static Sidings.Content.Joinery;
using static Sidings.Content.Nature;
using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>A mountain village in deep snow.</summary>
internal static class Snowfield
{
    /// <summary>
    /// Drift is the colour of the land, so marks and mounds in Snow stand out against it.
    /// </summary>
    private static readonly Color Snow = Color.Hex(0xF6FAFF), Drift = Color.Hex(0xA5C4E8), Ice = Color.Hex(0x7FD2F0);
    private static readonly Color Spruce = Color.Hex(0x2E8270), Slate = Color.Hex(0x6F7C99);

    /// <summary>
    /// Keep six tall and eight low pieces, since scenery is picked by index across both lists. No
    /// step is given, so the land and its scenery lie the default 0.08 below the play area. The
    /// litter may have any length but zero: Landscape wraps its index by that length.
    /// </summary>
    public static Landscape Build() => new(
        new(Vector3.Normalize(new(-0.56f, 0.7f, -0.44f)), new(0.42f, 0.36f, 0.24f), new(0.70f, 0.74f, 0.83f), new(0.70f, 0.73f, 0.82f)),
        new(Color.Hex(0xF8FBFF), Color.Hex(0xE3EDF9), Drift, Color.Hex(0x7C93BC)),
        litter: [Disc(Drift.Lighter(0.2f), 0.16f, 7).Scaled(1, 1, 0.5f), Scatter(3, 0.12f, Disc(Snow, 0.02f, 4)), Disc(Drift.Lighter(0.12f), 0.11f, 6).Scaled(1, 1, 0.6f)],
        tall:
        [
            Pine(Spruce, Snow),
            Pine(Spruce.Darker(0.15f), Snow).Scaled(0.95f, 1.15f, 0.95f),
            Pine(Spruce, Snow).Scaled(0.78f).At(-0.15f, 0, 0.14f) + Pine(Spruce.Lighter(0.1f), Snow).Scaled(0.52f).At(0.24f, 0, -0.22f),
            House(Color.Hex(0xD64C40), Snow, LitWindow).Yawed(14),
            Peak(0.5f, 1.1f) + Peak(0.28f, 0.55f).Yawed(20).At(0.22f, 0, -0.22f),
            House(Color.Hex(0xB67A4C), Snow, LitWindow, 2, 0.56f, 0.6f).Yawed(-10),
        ],
        low:
        [
            Snowman().Yawed(150),
            Mound(0.3f, 1).At(-0.08f, 0, 0.08f) + Mound(0.18f, 2).At(0.22f, 0, -0.18f),
            Pine(Spruce, Snow).Scaled(0.48f, 0.4f, 0.48f),
            FrozenPuddle(),
            Sledge().Yawed(40),
            Fence(Bark.Lighter(0.1f)).Topped(Snow) + Mound(0.16f, 4).At(-0.2f, 0, -0.1f),
            Crystals().Scaled(0.7f),
            Pebbles(Slate, 6).Topped(Snow, 0.7f),
        ],
        obstacles: [Boulders(Slate, 8).Topped(Snow, 0.88f), Crystals().Scaled(1.25f, 0.95f, 1.25f), LogPile(), Parcels()]);

    private static Solid Mound(float radius, int seed) => Lump(Snow, radius, radius * 0.6f, seed).Shaded(Drift.Lighter(0.2f)).Smooth();

    /// <summary>
    /// The rim, ice and streaks lie at 0.025, 0.029 and 0.033, so none shares a plane with the
    /// next. The last scaling makes the whole an oval and leaves those heights alone.
    /// </summary>
    private static Solid FrozenPuddle() => Solid.Join(
        Lathe(Drift.Lighter(0.5f), 9, (0.4f, 0), (0.35f, 0.025f)),
        Disc(Ice, 0.31f, 9).At(0, 0.029f, 0),
        (Patch(Snow, 0.025f, 0.26f).At(-0.05f, 0, 0) + Patch(Snow, 0.025f, 0.14f).At(0.06f, 0, 0)).Yawed(40).At(0, 0.033f, 0)).Scaled(1, 1, 0.8f);

    /// <summary>
    /// The snow starts at 0.52 of the height, below the rock's end at 0.55, and is slightly wider
    /// there, 0.6 against 0.57 of the radius, so it closes over the rock. Both have five sides, and
    /// the tip is exactly at the given height.
    /// </summary>
    private static Solid Peak(float radius, float height) =>
        Lathe(Slate, 5, (radius, 0), (radius * 0.55f, height * 0.55f)).Shaded(Slate.Darker(0.15f)) + Cone(Snow, radius * 0.6f, height * 0.48f, 5).At(0, height * 0.52f, 0);

    /// <summary>
    /// The scarf covers the place where the two balls meet. Nose and arms start inside the snow, so
    /// their ends do not show; the nose points to +z, which is the front.
    /// </summary>
    private static Solid Snowman() => Solid.Join(
        Ball(Snow, 0.17f, 8).Smooth().At(0, 0.13f, 0),
        Drum(Scarlet, 0.115f, 0.04f).At(0, 0.26f, 0),
        Ball(Snow, 0.115f, 8).Smooth().At(0, 0.37f, 0),
        Cone(Groups[1], 0.03f, 0.13f, 4).Turned(90, 0, 0).At(0, 0.37f, 0.09f),
        Lathe(Ink, 7, (0.1f, 0.45f), (0.065f, 0.465f), (0.07f, 0.55f)),
        Rod(Bark, new(0.12f, 0.2f, 0), new(0.29f, 0.32f, 0), 0.016f, 3).Paired());

    /// <summary>
    /// The slats start at 0.08, the height of the runners, and stick out 0.02 beyond them on each
    /// side. The slanted rods turn up the front, at +z.
    /// </summary>
    private static Solid Sledge() => Solid.Join(
        (Block(Scarlet, 0.04f, 0.08f, 0.46f) + Rod(Scarlet, new(0, 0.03f, 0.22f), new(0, 0.17f, 0.32f), 0.028f)).At(0.12f, 0, 0).Paired(),
        Solid.Join(new[] { -0.14f, -0.01f, 0.12f }.Select(z => Block(Timber, 0.32f, 0.03f, 0.1f).At(0, 0.08f, z))));

    /// <summary>
    /// Five smaller shards are tilted before they are moved out and repeated, so that each leans
    /// away from the middle. Tilting lifts the inner edge of a foot; sinking it by 0.02 and the
    /// upright shard in the centre hide that.
    /// </summary>
    private static Solid Crystals()
    {
        var shard = Lathe(Ice.Lighter(0.4f), 5, (0.11f, 0), (0.13f, 0.36f), (0, 0.52f)).Shaded(Color.Hex(0x3A9FDB)).Glowing(0.2f);
        return shard + shard.Scaled(0.72f).Turned(25, 0, 0).At(0, -0.02f, 0.14f).Around(5);
    }

    private static Solid Parcels()
    {
        return Parcel(Scarlet, 0.42f).Yawed(10).At(-0.16f, 0, 0.14f) + Parcel(Spruce.Lighter(0.1f), 0.3f).Yawed(-20).At(0.25f, 0, 0) + Parcel(Glass, 0.26f).Yawed(30).At(-0.06f, 0, -0.27f);

        // Built at unit size and then scaled, so the ribbons keep their proportions. They are 0.02
        // higher and 0.03 longer than the paper, or they would vanish into it.
        static Solid Parcel(Color paper, float size) => (Block(paper, 1, 0.85f, 1) + Block(Brass, 0.2f, 0.87f, 1.03f) + Block(Brass, 1.03f, 0.87f, 0.2f)).Scaled(size);
    }
}
