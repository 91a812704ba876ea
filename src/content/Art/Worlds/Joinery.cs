using static Sidings.Content.Solids;
using static Sidings.Content.ToyPaints;

namespace Sidings.Content;

/// <summary>Buildings and goods that several worlds share. They may be turned any way, so none has a blank side.</summary>
internal static class Joinery
{
    public static readonly Solid DayWindow = Pane(Glass, 0.11f, 0.13f);
    public static readonly Solid LitWindow = Pane(Lamplight, 0.11f, 0.14f).Glowing();

    public static Solid House(Color wall, Color roof, Solid window, int storeys = 1, float width = 0.62f, float depth = 0.7f)
    {
        const float Storey = 0.27f, Rise = 0.28f;
        float height = 0.13f + Storey * storeys;
        var house = Solid.Join(
            Loft(wall, [Outlines.Rectangle(width, depth, 0), Outlines.Rectangle(width, depth, height)]).Shaded(wall.Darker(0.12f)),
            Gable(wall, width, Rise, depth).At(0, height, 0),
            Roof(roof, width, Rise, depth).At(0, height, 0),
            Block(wall.Darker(0.25f), 0.11f, 0.26f, 0.11f).Topped(Iron).At(width * 0.24f, height + 0.12f, depth * 0.22f),
            Pane(Bark, 0.14f, 0.25f).At(-width * 0.22f, 0, depth / 2 + 0.004f).Around(2),
            window.Scaled(0.75f).At(0, height + 0.02f, depth / 2 + 0.004f).Around(2));
        for (int storey = 0; storey < storeys; storey++)
        {
            float y = 0.12f + Storey * storey;
            var front = window.At(width * 0.22f, y, depth / 2 + 0.004f);
            house += ((storey == 0 ? front : front.Paired()) + window.At(depth * 0.23f, y, width / 2 + 0.004f).Paired().Yawed(90)).Around(2);
        }
        return house;
    }

    public static Solid Fence(Color wood) => Solid.Join(
        Solid.Join(new[] { -0.36f, 0, 0.36f }.Select(x => Block(wood, 0.075f, 0.3f, 0.075f).At(x, 0, 0))),
        Block(wood.Darker(0.08f), 0.88f, 0.05f, 0.04f).At(0, 0.08f, 0),
        Block(wood.Darker(0.08f), 0.88f, 0.05f, 0.04f).At(0, 0.19f, 0));

    public static Solid Crate(Color wood, float size)
    {
        var panel = Patch(wood.Darker(0.25f), 0.72f, 0.72f).At(0, 0.51f, 0) + Patch(wood, 0.15f, 1.05f).Yawed(45).At(0, 0.52f, 0);
        return (Block(wood, 1, 1, 1) + (panel + panel.Turned(90, 0, 0).Around(4)).At(0, 0.5f, 0)).Scaled(size);
    }

    public static Solid Crates(Color wood) =>
        Crate(wood, 0.42f).Yawed(8).At(-0.17f, 0, 0.15f) + Crate(wood.Lighter(0.15f), 0.3f).Yawed(-15).At(0.24f, 0, 0.06f) + Crate(wood.Darker(0.08f), 0.27f).Yawed(25).At(-0.02f, 0, -0.26f);

    public static Solid Barrels(Color staves, Color hoop) => Solid.Join(
        Lathe(staves, 8, (0.15f, 0), (0.185f, 0.13f), (0.185f, 0.25f), (0.155f, 0.38f)).Topped(hoop),
        Loft(hoop, [Outlines.Circle(0.19f, 0.22f, 8), Outlines.Circle(0.188f, 0.26f, 8)]),
        Disc(staves.Lighter(0.25f), 0.125f).At(0, 0.384f, 0)).At(0, 0, 0.22f).Around(3);

    /// <summary>Three courses of tiles on each side, overhanging a gable.</summary>
    private static Solid Roof(Color color, float width, float rise, float depth)
    {
        float slope = MathF.Atan2(rise, width / 2), length = rise / MathF.Sin(slope) + 0.08f;
        var courses = Solid.Join(Enumerable.Range(0, 3).Select(i =>
            Block(color.Darker(0.05f * i), length / 3, 0.07f - 0.015f * i, depth + 0.1f).At(length * (i + 0.5f) / 3, 0, 0)));
        return courses.Turned(0, 0, -float.RadiansToDegrees(slope)).At(0, rise, 0).Paired()
            + Block(color.Darker(0.12f), 0.09f, 0.045f, depth + 0.12f).At(0, rise + 0.035f, 0);
    }
}
