using static Sidings.Content.Joinery;
using static Sidings.Content.Nature;
using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>Red rock and cactus at noon.</summary>
internal static class Canyon
{
    private static readonly Color Earth = Color.Hex(0xCE8350), Rust = Color.Hex(0xB9533A), Cactus = Color.Hex(0x4E9F62), Sage = Color.Hex(0x86B08E);
    private static readonly Color[] Beds = [Rust, Color.Hex(0xD9824F), Color.Hex(0xC8623F), Color.Hex(0xEDB27E), Color.Hex(0xD27448)];

    public static Landscape Build() => new(
        new(Vector3.Normalize(new(-0.48f, 0.77f, -0.42f)), new(0.48f, 0.42f, 0.32f), new(0.64f, 0.65f, 0.74f), new(0.74f, 0.64f, 0.58f)),
        new(Color.Hex(0xFAECC8), Color.Hex(0xF1DDB0), Earth, Color.Hex(0xA5553A)),
        litter: [Scatter(3, 0.1f, Disc(Earth.Darker(0.14f), 0.028f, 4)), Disc(Earth.Lighter(0.1f), 0.15f, 6).Scaled(1, 1, 0.5f), Tuft(Color.Hex(0xEBC77A))],
        tall:
        [
            Butte(1, 0.17f, 0.58f, 0.45f, 0.47f, 0.4f, 0.43f, 0.4f),
            Butte(2, 0.23f, 0.36f, 0.25f, 0.19f, 0.15f, 0.25f, 0.21f) + Rock(Rust, 0.13f, 3).At(0.3f, 0, -0.28f),
            Saguaro().Yawed(35),
            Saguaro().Scaled(0.78f).Yawed(-40).At(-0.14f, 0, 0.12f) + BarrelCactus().At(0.24f, 0, -0.22f),
            WaterTower(),
            Butte(4, 0.19f, 0.44f, 0.3f, 0.32f, 0.27f, 0.3f, 0.26f).At(-0.12f, 0, 0.12f) + Butte(5, 0.15f, 0.3f, 0.2f, 0.22f, 0.19f).At(0.22f, 0, -0.2f),
        ],
        low:
        [
            Scatter(3, 0.26f, BarrelCactus()),
            Pebbles(Rust, 6),
            Rosette(Sage, 0.44f, 7) + Cone(Sage, 0.08f, 0.44f, 4),
            Butte(7, 0.09f, 0.32f, 0.27f, 0.25f, 0.2f).At(-0.08f, 0, 0.08f) + Rock(Rust, 0.11f, 8).At(0.27f, 0, -0.22f),
            PricklyPear().Scaled(1.25f),
            Pebbles(Beds[3], 9) + Rosette(Color.Hex(0xD9BA62), 0.2f, 5).At(0.22f, 0, 0.22f),
            Camp(),
            Scatter(3, 0.28f, Rosette(Color.Hex(0xC9B25C), 0.2f, 5)),
        ],
        obstacles: [Boulders(Beds[2], 11), Barrels(Timber.Darker(0.12f), Iron), Crates(Timber), Butte(13, 0.125f, 0.45f, 0.4f, 0.38f, 0.31f)]);

    /// <summary>A bed of rock between each radius and the next.</summary>
    private static Solid Butte(int seed, float bedHeight, params float[] radii)
    {
        var random = new Random(seed);
        var outline = Array.ConvertAll(Outlines.Circle(1, 0, 8), p => p * (0.72f + 0.36f * random.NextSingle()));
        var rings = radii.Select((radius, i) =>
            Array.ConvertAll(outline, p => (p * radius * (0.94f + 0.12f * random.NextSingle())) with { Y = i * bedHeight })).ToArray();
        return Solid.Join(rings.Skip(1).Select((ring, i) => Loft(Beds[i % Beds.Length], [rings[i], ring]))) + Face(Color.Hex(0xE59C66), rings[^1]);
    }

    private static Solid Stem(float radius, float height) =>
        Lathe(Cactus.Lighter(0.12f), 6, (radius, 0), (radius, height - radius * 0.7f), (radius * 0.5f, height)).Shaded(Cactus.Darker(0.12f));

    private static Solid Saguaro()
    {
        var arm = Rod(Cactus, new(0, 0.05f, 0), new(0.27f, 0.05f, 0), 0.07f, 6) + Stem(0.08f, 0.38f).At(0.26f, 0, 0);
        return Stem(0.125f, 1.1f) + arm.At(0, 0.36f, 0) + arm.Yawed(180).At(0, 0.54f, 0);
    }

    private static Solid BarrelCactus() => Bush(Cactus, 0.12f, 3) + Disc(Color.Hex(0xFF6F9C), 0.05f, 5).At(0, 0.185f, 0);

    private static Solid PricklyPear()
    {
        var pad = Bush(Cactus.Lighter(0.1f), 0.12f, 5, 2.2f).Scaled(1, 1, 0.45f);
        var fruit = Ball(Scarlet, 0.035f, 4, 2).At(0, 0.28f, 0);
        return (pad + (pad + fruit).Scaled(0.8f).Turned(0, 0, 38).At(-0.05f, 0.19f, 0).Paired()).Yawed(40);
    }

    private static Solid WaterTower() => Solid.Join(
        Rod(Bark, new(0.25f, 0, 0.25f), new(0.17f, 0.6f, 0.17f), 0.04f).Around(4),
        Rod(Bark, new(0.23f, 0.1f, 0.23f), new(-0.18f, 0.5f, 0.18f), 0.022f).Around(4),
        Drum(Timber, 0.3f, 0.38f, 10).Shaded(Bark).At(0, 0.58f, 0),
        Drum(Iron, 0.308f, 0.035f, 10).At(0, 0.72f, 0),
        Cone(Color.Hex(0x4FA3A5), 0.35f, 0.2f, 10).At(0, 0.96f, 0));

    private static Solid Camp() => Solid.Join(
        (Gable(Cream, 0.46f, 0.36f, 0.46f) + Gable(Bark.Darker(0.3f), 0.2f, 0.24f, 0.47f)).Yawed(35).At(-0.12f, 0, 0.1f),
        (Lathe(Iron, 6, (0.11f, 0), (0.09f, 0.03f)) + Cone(Brass, 0.065f, 0.17f, 5).Shaded(Scarlet).Glowing()).At(0.28f, 0, -0.26f));
}
