using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>The rolling stock, heading north.</summary>
internal static class TrainMeshes
{
    /// <summary>White, to take the colour of the car's number.</summary>
    public static readonly Mesh CarBody = (Pillow(White, 0.46f, 0.21f, 0.66f, 0.025f).At(0, 0.18f, 0).Shaded(White.Darker(0.15f))
        + Pillow(White, 0.5f, 0.07f, 0.7f, 0.05f).At(0, 0.385f, 0)).ToMesh();

    public static readonly Mesh CarTrim = Solid.Join(
        Chassis(),
        Wheel(0.095f, Cream).At(0, 0, 0.19f),
        Wheel(0.095f, Cream).At(0, 0, -0.19f),
        Solid.Join(new[] { -0.19f, 0, 0.19f }.Select(z => Window(0.13f).Yawed(90).At(0.233f, 0.26f, z))).Paired(),
        Window(0.26f).At(0, 0.26f, 0.333f).Around(2)).ToMesh();

    public static readonly Mesh Locomotive = Engine(Color.Hex(0x35509A)).ToMesh();

    public static readonly Mesh Smoke = Ball(White, 1, 7, 4).Smooth().Glowing(0.55f).ToMesh();

    public static readonly Mesh Arrow = (Dart(White, 0).At(0, 0.004f, 0) + Dart(Ink, 0.02f)).Glowing().ToMesh();

    private static Solid Dart(Color color, float rim) =>
        Face(color, new(0, 0, 0.13f + 1.8f * rim), new(0.13f + 2.1f * rim, 0, -0.07f - 1.8f * rim), new(0, 0, -0.02f - rim)).Paired();

    private static Solid Window(float width) => Pane(Cream, width, 0.09f).Glowing(0.5f);

    private static Solid Chassis() => Block(Iron, 0.4f, 0.06f, 0.68f).At(0, 0.13f, 0) + Block(Ink, 0.1f, 0.05f, 0.92f).At(0, 0.13f, 0);

    private static Solid Wheel(float radius, Color hub) =>
        (Drum(Ink, radius, 0.07f, 10) + Disc(hub, radius * 0.6f).At(0, 0.072f, 0)).Turned(0, 0, -90).At(0.175f, radius + 0.05f, 0).Paired();

    private static Solid Engine(Color paint) => Solid.Join(
        Chassis(),
        Wheel(0.125f, Scarlet).At(0, 0, -0.19f),
        Wheel(0.085f, Scarlet).At(0, 0, 0.05f),
        Wheel(0.085f, Scarlet).At(0, 0, 0.23f),
        Block(Scarlet, 0.46f, 0.04f, 0.68f, 0.012f).At(0, 0.19f, 0),
        Stack(Scarlet, Outlines.Circle(0.24f, 0, 4), Outlines.Circle(0.1f, 0.12f, 4)).Yawed(45).Scaled(1, 1, 0.5f).At(0, 0.08f, 0.33f),
        Rod(paint, new(0, 0.36f, -0.1f), new(0, 0.36f, 0.22f), 0.16f, 12),
        Rod(Brass, new(0, 0.36f, 0.09f), new(0, 0.36f, 0.12f), 0.168f, 12),
        Lathe(Iron, 12, (0.165f, 0), (0.165f, 0.1f), (0.1f, 0.14f)).Turned(90, 0, 0).At(0, 0.36f, 0.2f),
        Drum(Lamplight, 0.055f, 0.03f).Glowing().Turned(90, 0, 0).At(0, 0.38f, 0.34f),
        Lathe(Iron, 10, (0.055f, 0), (0.06f, 0.08f), (0.1f, 0.15f)).At(0, 0.5f, 0.22f),
        (Drum(Brass, 0.105f, 0.035f, 10) + Disc(Ink, 0.07f, 10).At(0, 0.037f, 0)).At(0, 0.65f, 0.22f),
        Ball(Brass, 0.065f, 8).Smooth().At(0, 0.53f, 0.02f),
        Block(paint, 0.42f, 0.34f, 0.26f).At(0, 0.23f, -0.2f),
        Window(0.15f).Yawed(90).At(0.213f, 0.41f, -0.2f).Paired(),
        Window(0.28f).Yawed(180).At(0, 0.41f, -0.333f),
        Pillow(Brass, 0.48f, 0.03f, 0.33f, 0.02f).At(0, 0.56f, -0.2f),
        Pillow(paint.Lighter(0.08f), 0.42f, 0.05f, 0.27f, 0.04f).At(0, 0.59f, -0.2f));
}
