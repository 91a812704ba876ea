/*
 * Composes plants, stones and logs from the primitives in Solids and returns them as Solids, which
 * a world can still scale, turn, recolour or join before Landscape makes meshes of them. Bush is
 * the base of the leafy trees and Rock that of the stone groups. Nothing is stored between calls.
 * Pieces stand on y = 0 around the origin, and a tile is 1 wide, so sizes and offsets here are
 * fractions of a tile. Groups use consecutive seeds from the one they are given, so a caller that
 * wants differing shapes must leave room between its seeds.
 */
using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>Plants and stones that several worlds share, each in its own colours.</summary>
internal static class Nature
{
    /// <summary>
    /// The height is a multiple of the radius, not a length: radius 0.25 at the default 1.5 gives
    /// 0.375.
    /// </summary>
    public static Solid Bush(Color leaves, float radius, int seed, float height = 1.5f) =>
        Lump(leaves.Lighter(0.08f), radius, radius * height, seed).Shaded(leaves.Darker(0.2f));

    /// <summary>
    /// The centres are 0.33 apart and the radii add up to 0.42, so the two bushes grow into each
    /// other.
    /// </summary>
    public static Solid Shrubs(Color leaves, int seed) =>
        Bush(leaves, 0.25f, seed).At(-0.08f, 0, 0.06f) + Bush(leaves.Lighter(0.1f), 0.17f, seed + 1).At(0.2f, 0, -0.12f);

    /// <summary>
    /// Crowns in this class start a little below the height passed here, which hides the trunk's
    /// upper end.
    /// </summary>
    public static Solid Trunk(Color bark, float height) => Loft(bark, [Outlines.Circle(0.1f, 0, 5), Outlines.Circle(0.055f, height, 5)]);

    /// <summary>
    /// The crown spans 0.42 to 1.14 in height. The meadow hangs fruit on it at fixed heights and
    /// distances, so a new size here needs new positions there.
    /// </summary>
    public static Solid RoundTree(Color leaves, int seed) => Trunk(Bark, 0.5f) + Bush(leaves, 0.4f, seed, 1.8f).At(0, 0.42f, 0);

    /// <summary>
    /// Takes seed to seed + 2. The side crowns reach x -0.49 and 0.5 by their radii, which just
    /// fills a tile, and their shades keep the three apart to the eye.
    /// </summary>
    public static Solid BroadTree(Color leaves, int seed) => Solid.Join(
        Trunk(Bark, 0.6f),
        Bush(leaves, 0.36f, seed, 1.7f).At(0, 0.58f, 0.03f),
        Bush(leaves.Darker(0.06f), 0.25f, seed + 1, 1.7f).At(-0.24f, 0.4f, -0.12f),
        Bush(leaves.Lighter(0.08f), 0.24f, seed + 2, 1.7f).At(0.26f, 0.45f, -0.06f));

    /// <summary>
    /// Only the trunk's thickness is scaled, to 0.07 at the foot; its height stays 0.4, so it still
    /// reaches into the crown at 0.33.
    /// </summary>
    public static Solid SlimTree(Color leaves, Color bark, int seed) => Trunk(bark, 0.4f).Scaled(0.7f, 1, 0.7f) + Bush(leaves, 0.22f, seed, 4.2f).At(0, 0.33f, 0);

    /// <summary>Three tiers, each with a cap of snow if one is given.</summary>
    public static Solid Pine(Color needles, Color? snow = null)
    {
        // Tiers are 0.5 high but only 0.32 apart, so each upper one starts 0.18 below the tip of
        // the one beneath. The tree ends at 1.34.
        return Trunk(Bark, 0.25f) + Tier(0.42f, 0.2f, 0) + Tier(0.33f, 0.52f, 1) + Tier(0.23f, 0.84f, 2);

        Solid Tier(float radius, float y, int index)
        {
            var tier = Cone(needles.Lighter(0.06f * index), radius, 0.5f).Shaded(needles.Darker(0.12f));
            // At height 0.15 the tier has shrunk to 0.7 of its radius, so a cap of 0.76 stands out
            // from it: 0.319 against 0.294 on the lowest tier. Its tip, at 0.52, also clears the
            // tier's 0.5.
            if (snow is { } cap) tier += Cone(cap, radius * 0.76f, 0.37f).At(0, 0.15f, 0);
            return tier.Yawed(25 * index).At(0, y, 0);
        }
    }

    public static Solid Rock(Color stone, float radius, int seed) => Lump(stone, radius, radius * 1.15f, seed, 5).Shaded(stone.Darker(0.22f));

    public static Solid Pebbles(Color stone, int seed) => Rock(stone, 0.2f, seed).At(-0.1f, 0, 0.08f) + Rock(stone, 0.11f, seed + 1).At(0.19f, 0, -0.13f);

    /// <summary>
    /// Takes seed to seed + 2. By their radii the rocks stay within 0.44 of the middle, inside the
    /// tile they block.
    /// </summary>
    public static Solid Boulders(Color stone, int seed) =>
        Rock(stone, 0.36f, seed).At(-0.05f, 0, 0.06f) + Rock(stone, 0.2f, seed + 1).At(0.24f, 0, -0.21f) + Rock(stone, 0.14f, seed + 2).At(-0.26f, 0, -0.27f);

    /// <summary>
    /// Lies along z. In a seven-sided rod the flats are 0.9 of the radius from the axis, so at this
    /// height the log reaches the ground whichever way it is rolled.
    /// </summary>
    public static Solid Log(float length, float radius) => Rod(Bark.Lighter(0.08f), new(0, radius * 0.9f, -length / 2), new(0, radius * 0.9f, length / 2), radius, 7, Sawn);

    /// <summary>
    /// Three logs below and two above. Neighbours are 0.24 apart for a thickness of 0.25, and the
    /// upper pair, raised by 0.2, sinks into the hollows. The differing lengths keep the sawn ends
    /// out of one plane.
    /// </summary>
    public static Solid LogPile() => Log(0.72f, 0.125f) + Log(0.66f, 0.125f).At(0.24f, 0, 0).Paired() + Log(0.62f, 0.125f).At(0.12f, 0.2f, 0).Paired();

    /// <summary>
    /// The discs lie 0.003 and 0.006 above the rim so that no two surfaces share a plane, and the
    /// first is narrower than the top, which leaves a ring of bark.
    /// </summary>
    public static Solid Stump(float radius) =>
        Lathe(Bark, 8, (radius * 1.3f, 0), (radius, radius * 0.35f), (radius * 0.95f, radius))
        + Disc(Sawn, radius * 0.82f).At(0, radius + 0.003f, 0)
        + Disc(Sawn.Darker(0.15f), radius * 0.4f).At(0, radius + 0.006f, 0);

    /// <summary>Leaves that fan out from one root.</summary>
    public static Solid Rosette(Color leaves, float length, int count) =>
        Cone(leaves.Lighter(0.15f), length * 0.22f, length, 3).Shaded(leaves.Darker(0.15f)).Turned(35, 0, 0).Around(count);

    /// <summary>
    /// Scatter shrinks the five flowers from 1.1 to 0.78 of this size. The petals rest on the tip
    /// of the stem, with the heart 0.005 higher to stay visible.
    /// </summary>
    public static Solid Flowers(Color petals, Color heart, Color leaves) => Scatter(5, 0.3f,
        Cone(leaves, 0.06f, 0.13f, 3) + Disc(petals, 0.075f, 6).At(0, 0.13f, 0) + Disc(heart, 0.03f, 4).At(0, 0.135f, 0));

    /// <summary>Three flat blades.</summary>
    public static Solid Tuft(Color color) =>
        Solid.Join(new[] { -35, 0, 35 }.Select(yaw => Face(color, new(-0.022f, 0, 0), new(0, 0.05f, 0.08f), new(0.022f, 0, 0)).At(yaw / 1200f, 0, 0).Yawed(yaw)));

    /// <summary>Copies of differing size on a spiral, which looks unplanned and never overlaps.</summary>
    public static Solid Scatter(int count, float radius, Solid part) => Solid.Join(Enumerable.Range(0, count).Select(i =>
        part.Scaled(1.1f - 0.4f * i / count).At(0, 0, radius * MathF.Sqrt((i + 0.4f) / count) * 1.1f).Yawed(137.5f * i)));
}
