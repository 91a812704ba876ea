using static Sidings.Content.Joinery;
using static Sidings.Content.Nature;
using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>A clearing in a wood on a golden afternoon.</summary>
internal static class AutumnWood
{
    private static readonly Color Moss = Color.Hex(0x70803F), Amber = Color.Hex(0xF28A22), Crimson = Color.Hex(0xD2452F);
    private static readonly Color Gold = Color.Hex(0xF6C134), Fir = Color.Hex(0x3A7D55);

    public static Landscape Build() => new(
        new(Vector3.Normalize(new(-0.58f, 0.67f, -0.46f)), new(0.52f, 0.43f, 0.30f), new(0.69f, 0.68f, 0.74f), new(0.70f, 0.62f, 0.54f)),
        new(Color.Hex(0xEEEBBE), Color.Hex(0xDFDAA6), Moss, Color.Hex(0x6E4930)),
        litter: [Leaves(Amber, Gold), Leaves(Crimson, Amber), Tuft(Moss.Lighter(0.18f)), Leaves(Gold, Crimson)],
        tall:
        [
            BroadTree(Amber, 1),
            BroadTree(Crimson, 4).Scaled(0.92f),
            SlimTree(Gold, Cream, 7).At(-0.17f, 0, 0.13f) + SlimTree(Gold.Darker(0.06f), Cream, 8).Scaled(0.8f).At(0.2f, 0, -0.17f),
            Pine(Fir),
            RoundTree(Color.Lerp(Gold, Amber, 0.4f), 9).Scaled(1.08f),
            House(Color.Hex(0xC58A55), Color.Hex(0x6F9A9A), LitWindow).Scaled(0.95f).Yawed(-14),
        ],
        low:
        [
            Scatter(3, 0.26f, Toadstool(0.13f)),
            Pumpkin(0.17f).At(-0.12f, 0, 0.1f) + Pumpkin(0.11f).At(0.2f, 0, -0.14f),
            Scatter(4, 0.17f, Lump(Amber, 0.17f, 0.14f, 3, 5).Shaded(Crimson)) + Leaves(Gold, Amber).At(0.3f, 0.006f, -0.25f).Around(3),
            Stump(0.15f) + Toadstool(0.08f).At(0.26f, 0, -0.16f),
            Log(0.66f, 0.11f).Yawed(55) + Rosette(Fir.Lighter(0.15f), 0.24f, 5).At(0.2f, 0, -0.22f),
            Shrubs(Crimson, 12),
            Fox().Scaled(1.2f).Yawed(140),
            Shrubs(Gold.Darker(0.1f), 15).Scaled(0.85f),
        ],
        obstacles:
        [
            Pumpkin(0.33f) + Pumpkin(0.13f).At(0.3f, 0, -0.3f),
            LogPile(),
            Boulders(Stone.Darker(0.08f), 17).Topped(Color.Hex(0x86A04A), 0.88f),
            Stump(0.3f) + Toadstool(0.12f).At(0.3f, 0, -0.3f).Around(2),
        ]);

    private static Solid Leaves(Color first, Color second)
    {
        return Leaf(first).Yawed(30).At(-0.06f, 0, 0.03f) + Leaf(second).Yawed(-65).At(0.08f, 0, -0.05f);

        static Solid Leaf(Color color) => Disc(color.Darker(0.1f), 0.06f, 4).Yawed(45).Scaled(0.6f, 1, 1);
    }

    private static Solid Toadstool(float radius) => Solid.Join(
        Loft(Cream, [Outlines.Circle(0.42f, 0, 5), Outlines.Circle(0.3f, 1.1f, 5)]),
        Lathe(Scarlet, 7, (1, 1), (0.75f, 1.45f), (0, 1.7f)),
        Disc(White, 0.16f, 5).Turned(20, 0, 0).At(0, 1.58f, 0.42f).Around(3)).Scaled(radius);

    private static Solid Pumpkin(float radius)
    {
        var skin = Color.Hex(0xFF8A1F);
        return (Loft(skin, [Ribs(0.7f, 0), Ribs(1, 0.4f), Ribs(0.92f, 0.9f), Ribs(0.5f, 1.2f), Ribs(0, 1.08f)]).Shaded(skin.Darker(0.2f)).Smooth()
            + Rod(Fir, new(0, 1, 0), new(0.1f, 1.45f, 0), 0.13f)).Scaled(radius);

        static Vector3[] Ribs(float width, float y) =>
            [.. Outlines.Circle(width, y, 14).Select((p, i) => i % 2 == 0 ? p : p * new Vector3(0.86f, 0.94f, 0.86f))];
    }

    private static Solid Fox() => Solid.Join(
        Lump(Amber, 0.12f, 0.26f, 2, 5),
        Lump(Amber, 0.1f, 0.14f, 3, 5).At(0, 0.21f, 0.04f),
        Cone(Cream, 0.055f, 0.12f, 4).Turned(90, 0, 0).At(0, 0.26f, 0.1f),
        Cone(Bark, 0.04f, 0.1f, 3).At(0.055f, 0.32f, 0.03f).Paired(),
        (Lathe(Amber, 5, (0.03f, 0), (0.075f, 0.17f)) + Cone(Cream, 0.075f, 0.12f, 5).At(0, 0.17f, 0)).Turned(-75, 40, 0).At(0, 0.05f, -0.07f));
}
