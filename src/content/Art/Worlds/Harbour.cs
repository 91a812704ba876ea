using static Sidings.Content.Joinery;
using static Sidings.Content.Nature;
using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>The play area is a pier, and everything around it floats or stands in the sea.</summary>
internal static class Harbour
{
    private static readonly Color Sea = Color.Hex(0x2C9CC4), Foam = Color.Hex(0x7CCDE4), Navy = Color.Hex(0x2B4C86);
    private static readonly Color Teal = Color.Hex(0x2FB5A0), Reef = Color.Hex(0x8793A3), Sand = Color.Hex(0xF3DDA4);

    public static Landscape Build() => new(
        new(Vector3.Normalize(new(-0.45f, 0.75f, -0.48f)), new(0.43f, 0.40f, 0.32f), new(0.66f, 0.71f, 0.79f), new(0.68f, 0.72f, 0.76f)),
        new(Color.Hex(0xF1E2C4), Color.Hex(0xE4D0AB), Sea, Color.Hex(0x6B5A4E)),
        litter: [Ripple(Foam), Ripple(Sea.Lighter(0.15f)), Ripple(Sea.Darker(0.1f))],
        tall:
        [
            Yacht(Scarlet, White).Yawed(50),
            Yacht(White, Brass).Scaled(0.9f).Yawed(-55),
            Lighthouse(),
            Tug().Yawed(60),
            Jetty(0.86f, 0.86f) + House(Color.Hex(0xF6F1E4), Scarlet.Lighter(0.08f), DayWindow).Scaled(0.85f).At(0, 0.17f, 0),
            Islet() + Palm(),
        ],
        low:
        [
            Buoy(Scarlet).Scaled(1.25f).At(0.1f, 0, 0.12f),
            Dinghy(Brass).Yawed(35),
            Wash(0.36f) + Pebbles(Reef, 3),
            Wash(0.2f).At(0.1f, 0, 0) + Lathe(Bark, 6, (0.08f, 0), (0.075f, 0.24f)).Topped(Sawn).At(0.1f, 0, 0) + Gull().Yawed(50).At(0.1f, 0.24f, 0),
            Scatter(2, 0.25f, (Wash(0.13f) + Gull()).Scaled(1.25f)),
            Dinghy(White).Scaled(0.85f).Yawed(-50),
            Islet().Scaled(0.85f) + Emblems.Star(Color.Hex(0xFF7A59)).Scaled(0.1f).At(0.06f, 0.068f, 0) + Rock(Reef, 0.1f, 5).At(-0.18f, 0.03f, 0.1f),
            Scatter(3, 0.3f, Wash(0.16f) + Rock(Reef.Darker(0.1f), 0.1f, 8)),
        ],
        obstacles: [Crates(Timber), Barrels(Navy.Lighter(0.15f), Cream), Bollard(), Containers()],
        paving: deck => Patch(deck.Darker(0.07f), 0.014f, 0.95f).At(0.125f, 0, 0).Paired().Scaled(1.3f, 1, 1));

    private static Solid Ripple(Color color) =>
        Face(color, new(0, 0, 0.035f), new(0.13f, 0, -0.01f), new(0, 0, 0), new(-0.13f, 0, -0.01f));

    /// <summary>The pale water around something that floats.</summary>
    private static Solid Wash(float radius) => Disc(Sea.Lighter(0.25f), radius, 10).At(0, 0.006f, 0);

    private static Solid Hull(Color paint, Color deck, float height)
    {
        return Wash(0.5f).Scaled(0.54f, 1, 1) + Stack(paint, Plan(0.8f, 0), Plan(1, height)).Topped(Cream) + Face(deck, Plan(0.8f, height + 0.004f));

        static Vector3[] Plan(float size, float y) => Array.ConvertAll<(float X, float Z), Vector3>(
            [(0, 0.48f), (0.15f, 0.26f), (0.2f, -0.05f), (0.15f, -0.4f), (-0.15f, -0.4f), (-0.2f, -0.05f), (-0.15f, 0.26f)],
            p => new(p.X * size, y, p.Z * size));
    }

    private static Solid Yacht(Color paint, Color jib)
    {
        return Solid.Join(
            Hull(paint, Timber, 0.15f),
            Rod(Bark, new(0, 0.15f, 0.08f), new(0, 1.16f, 0.08f), 0.022f),
            Sail(White, new(0, 0.26f, 0.06f), new(0, 1.1f, 0.06f), new(0.06f, 0.28f, -0.44f)),
            Sail(jib, new(0, 0.22f, 0.47f), new(0, 0.98f, 0.1f), new(0.06f, 0.25f, 0.1f)),
            Sail(Scarlet, new(0, 1.1f, 0.08f), new(0, 1.2f, 0.08f), new(0, 1.15f, -0.1f)));

        static Solid Sail(Color cloth, Vector3 a, Vector3 b, Vector3 c) => (Face(cloth, a, b, c) + Face(cloth, c, b, a)).Glowing(0.55f);
    }

    private static Solid Dinghy(Color paint) =>
        (Hull(paint, Bark, 0.14f) + Block(Sawn, 0.3f, 0.015f, 0.08f).At(0, 0.145f, 0.1f) + Block(Sawn, 0.3f, 0.015f, 0.08f).At(0, 0.145f, -0.16f)).Scaled(0.8f);

    private static Solid Tug() => Solid.Join(
        Hull(Navy, Timber, 0.18f).Scaled(1.25f, 1, 1.05f),
        Block(White, 0.27f, 0.25f, 0.3f).At(0, 0.18f, 0.06f),
        Block(Glass, 0.276f, 0.08f, 0.306f).At(0, 0.31f, 0.06f),
        Block(Scarlet, 0.33f, 0.05f, 0.36f, 0.02f).At(0, 0.43f, 0.06f),
        Drum(Brass, 0.075f, 0.36f).At(0, 0.18f, -0.21f),
        Drum(Ink, 0.08f, 0.07f).At(0, 0.54f, -0.21f));

    private static Solid Lighthouse() => Solid.Join(
        Wash(0.48f),
        Lump(Reef, 0.42f, 0.22f, 2),
        Solid.Join(Enumerable.Range(0, 4).Select(i => Loft(i % 2 == 0 ? White : Scarlet, [Storey(i), Storey(i + 1)]))),
        Drum(Iron, 0.2f, 0.04f).At(0, 0.95f, 0),
        Drum(Lamplight, 0.11f, 0.17f).Glowing().At(0, 0.99f, 0),
        Cone(Scarlet, 0.15f, 0.14f, 8).At(0, 1.16f, 0));

    private static Vector3[] Storey(int index) => Outlines.Circle(0.25f - 0.026f * index, 0.15f + 0.2f * index, 8);

    private static Solid Jetty(float width, float depth) =>
        Block(Timber, width, 0.05f, depth).At(0, 0.12f, 0) + Drum(Bark, 0.045f, 0.24f, 5).Topped(Sawn).At(width / 2 - 0.03f, 0, depth / 2 - 0.03f).Paired().Around(2);

    private static Solid Islet() => (Wash(0.5f) + Lathe(Sand, 9, (0.42f, 0), (0.28f, 0.07f))).Scaled(1, 1, 0.86f);

    private static Solid Palm()
    {
        var green = Color.Hex(0x46AE55);
        var half = Face(green, new(0, 0, 0), new(0, 0.1f, 0.2f), new(0.1f, 0.03f, 0.2f)) + Face(green, new(0, 0.1f, 0.2f), new(0, -0.08f, 0.44f), new(0.1f, 0.03f, 0.2f));
        return Rod(Timber, new(-0.08f, 0, 0), new(0.06f, 0.82f, 0), 0.05f, 5) + half.Paired().Around(6).At(0.06f, 0.82f, 0);
    }

    private static Solid Buoy(Color paint) => Solid.Join(
        Wash(0.22f),
        Lathe(paint, 8, (0.14f, 0), (0.14f, 0.05f), (0.08f, 0.08f)),
        Lathe(White, 6, (0.08f, 0.08f), (0.055f, 0.2f)),
        Cone(paint, 0.06f, 0.15f, 6).At(0, 0.2f, 0));

    private static Solid Gull() => Solid.Join(
        Lump(White, 0.065f, 0.09f, 1, 5).Scaled(1, 1, 1.7f),
        Ball(White, 0.045f, 5, 3).At(0, 0.115f, 0.07f),
        Cone(Brass, 0.022f, 0.06f, 3).Turned(90, 0, 0).At(0, 0.115f, 0.105f));

    private static Solid Bollard() => Solid.Join(
        Lathe(Sawn.Darker(0.1f), 10, (0.36f, 0), (0.39f, 0.05f), (0.35f, 0.1f)),
        Lathe(Timber, 10, (0.27f, 0.1f), (0.31f, 0.15f), (0.26f, 0.2f)),
        Lathe(Iron, 10, (0.13f, 0.2f), (0.12f, 0.34f), (0.2f, 0.37f), (0.19f, 0.43f), (0.1f, 0.46f)));

    private static Solid Containers()
    {
        return Container(Teal.Darker(0.15f)).At(-0.19f, 0, 0.04f) + Container(Color.Hex(0xC9573F)).Yawed(5).At(0.19f, 0, -0.04f);

        static Solid Container(Color paint) => Block(paint.Darker(0.15f), 0.3f, 0.3f, 0.72f)
            + Solid.Join(Enumerable.Range(-2, 5).Select(i => Block(paint, 0.33f, 0.32f, 0.085f).At(0, 0, 0.15f * i)));
    }
}
