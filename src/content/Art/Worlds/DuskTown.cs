using static Sidings.Content.Joinery;
using static Sidings.Content.Nature;
using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>A town square at sunset, with the lamps just lit.</summary>
internal static class DuskTown
{
    private static readonly Color Street = Color.Hex(0x53568A), Hedge = Color.Hex(0x3E8A74), Masonry = Color.Hex(0xB5A9C4);
    private static readonly Color Slates = Color.Hex(0x4A5A96), Brick = Color.Hex(0xC2604F), Rose = Color.Hex(0xF58AAE);

    public static Landscape Build() => new(
        new(Vector3.Normalize(new(-0.72f, 0.56f, -0.4f)), new(0.62f, 0.46f, 0.22f), new(0.63f, 0.64f, 0.80f), new(0.46f, 0.42f, 0.58f)),
        new(Color.Hex(0xF6EAD8), Color.Hex(0xE4D5C6), Street, Color.Hex(0x4A4268)),
        litter: [Cobbles(Street.Lighter(0.09f)), Cobbles(Street.Darker(0.1f))],
        tall:
        [
            Terrace(Brick, Slates, 2),
            Terrace(Color.Hex(0xF0CF9A), Brick.Darker(0.1f), 2),
            Terrace(Color.Hex(0x6FA9B8), Slates.Darker(0.15f), 3),
            Terrace(Color.Hex(0xD98CA0), Color.Hex(0x74487E), 1),
            ClockTower(),
            Pillow(Masonry, 0.5f, 0.06f, 0.5f, 0.03f) + RoundTree(Hedge, 3),
        ],
        low:
        [
            StreetLamp(),
            Pillow(Hedge, 0.82f, 0.26f, 0.3f, 0.06f).Shaded(Hedge.Darker(0.3f)),
            Bench().At(0.05f, 0, -0.24f) + StreetLamp(),
            Stall(Scarlet),
            Planter(Rose).Scaled(0.8f),
            Shrubs(Hedge, 6),
            House(Masonry, Brick, LitWindow).Scaled(0.72f),
            Stall(Color.Hex(0x2FA9A0)),
        ],
        obstacles: [Fountain(), Planter(Brass), Crates(Timber), Monument()]);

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

    private static Solid StreetLamp() => Solid.Join(
        // A very flat cone fades from its tip to its rim, like a pool of light.
        Cone(Color.Hex(0xF5C48A), 0.49f, 0.004f, 12).Shaded(Street).At(0, 0.006f, 0),
        Lathe(Ink, 5, (0.06f, 0), (0.025f, 0.08f), (0.02f, 0.42f)),
        Ball(Lamplight.Lighter(0.3f), 0.085f, 8).Glowing().At(0, 0.48f, 0),
        Cone(Ink, 0.045f, 0.05f, 5).At(0, 0.555f, 0));

    private static Solid Bench() =>
        Block(Ink, 0.04f, 0.09f, 0.12f).At(0.15f, 0, 0).Paired() + Block(Timber, 0.42f, 0.03f, 0.14f).At(0, 0.09f, 0) + Block(Timber, 0.42f, 0.1f, 0.03f).At(0, 0.13f, 0.07f);

    private static Solid Stall(Color awning) => Solid.Join(
        Block(Timber, 0.44f, 0.15f, 0.54f),
        Block(Lamplight, 0.36f, 0.18f, 0.46f).Glowing(0.9f).At(0, 0.15f, 0),
        Solid.Join(Enumerable.Range(0, 5).Select(i => Gable(i % 2 == 0 ? awning : Cream, 0.52f, 0.13f, 0.124f).At(0, 0.33f, 0.124f * (i - 2)))));

    private static Solid Planter(Color petals) => Solid.Join(
        Block(Brick, 0.74f, 0.18f, 0.74f, 0.025f),
        Pillow(Hedge, 0.62f, 0.3f, 0.62f, 0.06f),
        Scatter(7, 0.21f, Disc(petals, 0.055f, 5).Glowing(0.4f)).At(0, 0.305f, 0));

    private static Solid Fountain()
    {
        var water = Color.Hex(0x5CC6F0);
        return Solid.Join(
            Lathe(Masonry.Darker(0.12f), 10, (0.42f, 0), (0.42f, 0.15f), (0.39f, 0.17f)),
            Disc(water, 0.32f, 10).Glowing(0.7f).At(0, 0.174f, 0),
            Lathe(Masonry, 8, (0.07f, 0.17f), (0.06f, 0.28f), (0.18f, 0.35f)),
            Lathe(water.Lighter(0.4f), 8, (0.14f, 0.354f), (0.03f, 0.37f), (0.045f, 0.47f), (0, 0.51f)).Glowing(0.7f));
    }

    private static Solid Monument() => Solid.Join(
        Block(Slates.Lighter(0.2f), 0.76f, 0.1f, 0.76f, 0.02f),
        Block(Slates.Lighter(0.35f), 0.5f, 0.24f, 0.5f, 0.03f),
        Ball(Brass, 0.16f, 10, 5).Smooth().Glowing(0.25f).At(0, 0.37f, 0));
}
