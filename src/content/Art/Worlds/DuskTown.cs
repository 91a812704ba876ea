using static Sidings.Content.Joinery;
using static Sidings.Content.Nature;
using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>A town square at sunset, with the lamps just lit.</summary>
internal static class DuskTown
{
    private static readonly Color Street = Color.Hex(0x53568A), Hedge = Color.Hex(0x449A7C), Masonry = Color.Hex(0xB5A9C4);
    private static readonly Color Slates = Color.Hex(0x7C92CE), Brick = Color.Hex(0xC2604F), Rose = Color.Hex(0xF58AAE);

    public static Landscape Build() => new(
        new(Vector3.Normalize(new(-0.64f, 0.57f, -0.52f)), new(0.60f, 0.47f, 0.22f), new(0.63f, 0.64f, 0.80f), new(0.62f, 0.56f, 0.66f)),
        new(Color.Hex(0xF6F0DA), Color.Hex(0xE3DAC6), Street, Color.Hex(0x4A4268)),
        litter: [Cobbles(Street.Lighter(0.09f)), Cobbles(Street.Darker(0.1f))],
        tall:
        [
            Terrace(Brick, Slates, 2),
            Terrace(Color.Hex(0xF0CF9A), Brick.Darker(0.1f), 2),
            Terrace(Color.Hex(0x6FA9B8), Color.Hex(0xE39A55), 3),
            Terrace(Color.Hex(0xD98CA0), Color.Hex(0xA465A6), 1),
            ClockTower(),
            Pillow(Masonry, 0.5f, 0.06f, 0.5f, 0.03f) + RoundTree(Hedge, 3),
        ],
        low:
        [
            StreetLamp(),
            Pillow(Hedge, 0.82f, 0.26f, 0.3f, 0.06f).Shaded(Hedge.Darker(0.3f)),
            Bench().At(0.05f, 0, -0.24f) + StreetLamp(),
            Cafe(),
            Planter().Scaled(0.8f, 0.8f, 0.5f),
            Shrubs(Hedge, 6),
            House(Masonry, Brick, LitWindow).Scaled(0.72f),
            Stall(Color.Hex(0x2FA9A0)).Scaled(0.85f),
        ],
        obstacles: [Fountain(), Urn(), Crates(Timber), Luggage()]);

    private static Solid Cobbles(Color stone) => Patch(stone, 0.13f, 0.08f).At(0.075f, 0, -0.05f).Paired() + Patch(stone, 0.13f, 0.08f).At(0, 0, 0.05f);

    private static Solid Terrace(Color wall, Color roof, int storeys) =>
        Block(Street.Lighter(0.22f), 0.94f, 0.025f, 0.94f) + House(wall, roof, LitWindow, storeys, 0.66f, 0.7f).At(0, 0.025f, 0);

    private static Solid ClockTower()
    {
        var dial = (Disc(Cream, 0.15f, 10) + (Patch(Ink, 0.025f, 0.12f).At(0, 0, -0.05f) + Patch(Ink, 0.09f, 0.025f).At(0.035f, 0, 0)).At(0, 0.004f, 0)).Glowing();
        return Solid.Join(
            Block(Masonry.Darker(0.15f), 0.56f, 0.14f, 0.56f, 0.03f),
            Block(Masonry, 0.42f, 1.08f, 0.42f),
            (dial.Turned(90, 0, 0).At(0, 0.82f, 0.214f) + LitWindow.At(0, 0.35f, 0.214f)).Around(4),
            Cone(Color.Hex(0x4FA89A), 0.35f, 0.42f, 4).At(0, 1.08f, 0));
    }

    /// <summary>A very flat cone, which fades from its tip to its rim.</summary>
    private static Solid PoolOfLight() => Cone(Color.Hex(0xF5C48A), 0.49f, 0.004f, 12).Shaded(Street).At(0, 0.006f, 0);

    private static Solid Cafe() => Solid.Join(
        PoolOfLight(),
        Lathe(Cream, 8, (0.03f, 0), (0.03f, 0.13f), (0.16f, 0.14f), (0.16f, 0.17f)),
        Drum(Lamplight, 0.035f, 0.07f, 5).Glowing().At(0, 0.17f, 0),
        (Block(Brick, 0.13f, 0.09f, 0.12f) + Block(Brick, 0.13f, 0.21f, 0.03f).At(0, 0, 0.07f)).At(0, 0, 0.26f).Around(3));

    private static Solid StreetLamp() => Solid.Join(
        PoolOfLight(),
        Lathe(Ink, 5, (0.06f, 0), (0.025f, 0.08f), (0.02f, 0.42f)),
        Ball(Lamplight.Lighter(0.3f), 0.085f, 8).Glowing().At(0, 0.48f, 0),
        Cone(Ink, 0.045f, 0.05f, 5).At(0, 0.555f, 0));

    private static Solid Bench() =>
        Block(Ink, 0.04f, 0.09f, 0.12f).At(0.15f, 0, 0).Paired() + Block(Timber, 0.42f, 0.03f, 0.14f).At(0, 0.09f, 0) + Block(Timber, 0.42f, 0.1f, 0.03f).At(0, 0.13f, 0.07f);

    private static Solid Stall(Color awning) => Solid.Join(
        Block(Timber, 0.44f, 0.15f, 0.54f),
        Block(Lamplight, 0.36f, 0.18f, 0.46f).Glowing(0.9f).At(0, 0.15f, 0),
        Solid.Join(Enumerable.Range(0, 5).Select(i => Gable(i % 2 == 0 ? awning : Cream, 0.52f, 0.13f, 0.124f).At(0, 0.33f, 0.124f * (i - 2)))));

    private static Solid Planter() => Solid.Join(
        Block(Brick, 0.74f, 0.18f, 0.74f, 0.025f),
        Pillow(Hedge, 0.62f, 0.3f, 0.62f, 0.06f),
        Scatter(7, 0.21f, Disc(Rose, 0.055f, 5).Glowing(0.4f)).At(0, 0.305f, 0));

    private static Solid Fountain()
    {
        var water = Color.Hex(0x5CC6F0);
        return Solid.Join(
            Lathe(Masonry.Darker(0.12f), 10, (0.42f, 0), (0.42f, 0.15f), (0.39f, 0.17f)),
            Disc(water, 0.32f, 10).Glowing(0.7f).At(0, 0.174f, 0),
            Lathe(Masonry, 8, (0.07f, 0.17f), (0.06f, 0.28f), (0.18f, 0.35f)),
            Lathe(water.Lighter(0.4f), 8, (0.14f, 0.354f), (0.03f, 0.37f), (0.045f, 0.47f), (0, 0.51f)).Glowing(0.7f));
    }

    private static Solid Urn() =>
        Lathe(Brick, 8, (0.28f, 0), (0.37f, 0.16f), (0.4f, 0.16f), (0.4f, 0.21f)).Topped(Bark) + Bush(Hedge, 0.32f, 9, 1).At(0, 0.2f, 0)
        + Ball(Rose, 0.05f, 4, 2).At(0, 0.44f, 0.22f).Around(5);

    private static Solid Luggage()
    {
        return Trunk(Color.Hex(0x9C5A3C)).At(0, 0, 0.14f) + Trunk(Slates).Scaled(0.7f, 0.6f, 0.7f).Yawed(-10).At(0.06f, 0, -0.26f)
            + Trunk(Hedge).Scaled(0.6f, 0.45f, 0.65f).Yawed(18).At(-0.05f, 0.3f, 0.14f);

        static Solid Trunk(Color leather) => Block(leather, 0.76f, 0.3f, 0.44f, 0.035f) + Block(Sawn, 0.06f, 0.31f, 0.455f, 0.025f).At(0.22f, 0, 0).Paired();
    }
}
