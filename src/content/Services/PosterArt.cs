/*
 * Holds six finished pictures, each built once when the class is initialised. A picture is a list
 * of layers in which later ones cover earlier ones, so the order of the lines is the depth of the
 * scene: sky first, then the distance, the train, and whatever stands in front of it. Mounted adds
 * the paper frame last. Scattered dots use fixed seeds, a different one for each call, so a
 * picture looks the same in every run.
 */
using static Sidings.Content.PosterShapes;

namespace Sidings.Content;

/// <summary>A travel poster for each world, painted from the back to the front.</summary>
internal static class PosterArt
{
    /// <summary>
    /// The windmill is built up as tower, then cap and door in one red layer, then the sail arms,
    /// then the cloth on them. The arms cross at (6.2, 8), the middle of (4, 5.8) and (8.4, 10.2),
    /// just under the cap's foot, so the mill has to be moved as a whole. The flowers come after
    /// the front meadow, which would otherwise cover them.
    /// </summary>
    public static readonly Sprite Meadow = Mounted(
    [
        .. Sky(0x6FC1EA, 0xE2F5F0),
        Glow(0xFFF3B8, 0.4f, Disc(18.5f, 4.8f, 2.9f)),
        Fill(0xFFE27A, Disc(18.5f, 4.8f, 2)),
        Cloud(4.4f, 3.6f),
        Cloud(13.6f, 7.2f),
        Birds(0x3F6A8A, (10, 3), (12, 4)),
        Fill(0xA9D98C, "M0 13Q8 13 14 11T24 10.5V24H0Z"),
        Fill(0x86C567, "M0 12Q6 9.4 12 12.6T24 13.6V24H0Z"),
        Fill(0xFFF8EA, "M4.9 11.8L5.4 7.8H7L7.5 11.8Z"),
        Fill(0xC9503C, Peak(6.2f, 7.9f, 2.2f, 1.4f) + Slab(5.85f, 10.7f, 0.7f, 1.1f)),
        Line(0x6B4630, 0.16f, "M4 5.8L8.4 10.2M8.4 5.8L4 10.2"),
        Fill(0xEBD3A0, "M4 5.8l1.6 1.6l.55 -.55l-1.6 -1.6ZM8.4 5.8l-1.6 1.6l.55 .55l1.6 -1.6ZM8.4 10.2l-1.6 -1.6l-.55 .55l1.6 1.6ZM4 10.2l1.6 -1.6l-.55 -.55l-1.6 1.6Z"),
        .. Oak(21.6f, 13.4f, 1.7f, 0x4FA55A),
        .. Oak(1.9f, 13.6f, 1.3f, 0x4FA55A),
        Fill(0x6DB551, "M0 16Q10 14.4 24 16.4V24H0Z"),
        Fill(0xD9C79C, Slab(0, RailY + 0.2f, 24, 0.7f)),
        .. Train(),
        Fill(0x56A047, "M0 20.4Q8 19 14 20.4T24 20V24H0Z"),
        Fill(0xFFFFFF, Specks(16, 21, 23.2f, 0.22f, 1)),
        Fill(0xFFD84D, Specks(11, 21, 23.2f, 0.22f, 2)),
        Fill(0xF79AC0, Specks(8, 21, 23.2f, 0.24f, 3)),
    ]);

    /// <summary>
    /// The darker bands are cut to the slope of the canyon walls. The left wall runs from (4.4, 6)
    /// to (5.2, 10), so at y 7.4 its edge is at 4.4 + 0.8 * 1.4 / 4 = 4.68, where the first band
    /// ends. The bridge posts likewise end on the arch, about 21.5 at x 6 and 20.2 at x 8. The rock
    /// painted after the bridge hides the feet of the arch.
    /// </summary>
    public static readonly Sprite Canyon = Mounted(
    [
        .. Sky(0xF29A5B, 0xFFE6AE),
        Glow(0xFFF6D6, 0.35f, Disc(12, 7, 4)),
        Fill(0xFFF6D6, Disc(12, 7, 2.8f)),
        Birds(0x8A4029, (15.6f, 2.8f), (17.6f, 3.8f)),
        Fill(0xE9A274, "M0 13H6L7 10H10L10.8 13H13.4L14 9H15.4L16 13H24V24H0Z"),
        Fill(0xD97C4E, "M0 6H4.4L5.2 10L6.6 10.6L8 17L10.6 24H0ZM24 7.4H20L19.4 11L18 11.6L16.4 18L14 24H24Z"),
        Fill(0xC4633B, "M0 7.4H4.68L4.84 8.2H0ZM0 11.6H6.82L7 12.4H0ZM24 9H19.73L19.6 9.8H24ZM24 12.6H17.75L17.55 13.4H24Z"),
        Fill(0x5DB4C4, "M11 19.6H13.2Q12 21.4 15 24H9Q12 21.6 11 19.6Z"),
        Line(0x6B4630, 0.24f, "M3 18.7H21M4 23.4Q12 15 20 23.4M6 18.7V21.5M8 18.7V20.2M10 18.7V19.4M14 18.7V19.4M16 18.7V20.2M18 18.7V21.5M4 18.7L6 21.5L8 18.7M20 18.7L18 21.5L16 18.7"),
        Fill(0xA2492C, "M0 18.3H3.8L4.4 21L5.6 22L6 24H0ZM24 18.3H20.2L19.8 20.6L18.4 22L18 24H24Z"),
        .. Train(),
        Line(0x4E9457, 0.5f, "M2.3 23.6V20M2.3 22.3H1.4V21.2M2.3 21.8H3.2V20.7M21.8 23.6V21.2M21.8 22.7H22.6V21.9"),
    ]);

    /// <summary>
    /// The lighthouse's red bands follow its taper: the left edge goes from x 3 at y 11.6 to 3.6 at
    /// y 5.4, which gives 3.12 at y 10.4. The near water is painted before the quay, and the quay
    /// before its arches. Six arches, 2.9 wide at steps of 3.85, leave pillars of 0.95. The ripples
    /// at y 22.7 lie below the quay's foot at 21.8.
    /// </summary>
    public static readonly Sprite Harbour = Mounted(
    [
        .. Sky(0x5DB6E8, 0xE6F6F8),
        Cloud(15.4f, 3.6f),
        Cloud(20.4f, 6.6f),
        Birds(0xFFFFFF, (8.6f, 2.8f), (10.6f, 4.6f), (18.6f, 2)),
        Fill(0x3C9BCF, Slab(0, 11, 24, 13)),
        Line(0xA5DCF2, 0.14f, "M8 13.2h1.6M13 12.6h1.2M20.6 12h1.8M21.4 14h1.4M10.6 14h1.4"),
        Fill(0x6F7A8C, "M0 14V11.4Q4 10 7.8 12.4L8.2 14Z"),
        Fill(0xFFF8EA, "M3 11.6L3.6 5.4H5.2L5.8 11.6Z"),
        Fill(0xDB3F4D, "M3.12 10.4L3.24 9.1H5.56L5.68 10.4ZM3.37 7.8L3.49 6.5H5.31L5.43 7.8Z" + Peak(4.4f, 4.1f, 2, 1.2f)),
        Fill(0xFFD84D, Slab(3.8f, 4.1f, 1.2f, 1.2f)),
        Line(0x363A4F, 0.26f, "M3.3 5.4H5.5"),
        Fill(0xFFFFFF, "M11.8 7.8V11.1H9.8ZM12.1 8.6L13.5 11.1H12.1Z"),
        Fill(0xDB3F4D, "M9.6 11.4H13.8L13.1 12.2H10.3Z"),
        Fill(0x2A7FB5, Slab(0, 19, 24, 5)),
        Fill(0xC9B79A, Slab(0, RailY + 0.2f, 24, 3.6f)),
        Fill(0x1F5F8C, Across(0.9f, 3.85f, x => $"M{x} 21.85v-1a1.45 1.45 0 0 1 2.9 0v1Z")),
        Fill(0xA8957A, Slab(0, RailY + 0.2f, 24, 0.7f)),
        .. Train(),
        Line(0xA5DCF2, 0.16f, Across(0.4f, 4, x => $"M{x} 22.7q.5 -.5 1 0t1 0")),
    ]);

    /// <summary>
    /// The far treetops are eight discs whose height varies by the sine of x, so the line is uneven
    /// yet repeatable; the slab fills in below them. The smaller oaks come first and stand farther
    /// back. Of the two sets of orange specks, the one between 2 and 9 is leaves in the air. The
    /// mushrooms need their order of stalks, caps and spots.
    /// </summary>
    public static readonly Sprite Wood = Mounted(
    [
        .. Sky(0xF7C873, 0xFFF3D2),
        Fill(0xFFFBEA, Disc(12.6f, 6, 2.2f)),
        Birds(0x8A5A2B, (8.8f, 2.6f), (10.6f, 1.9f), (14, 2.5f)),
        Fill(0xEDB868, Across(2.2f, 2.8f, x => Disc(x, 11.6f + MathF.Sin(x), 2.1f)) + Slab(0, 11.6f, 24, 8)),
        Fill(0xCE9A47, "M0 15Q12 13 24 15V24H0Z"),
        .. Oak(8.4f, 14.8f, 2.8f, 0xE9A62F),
        .. Oak(12.8f, 14.6f, 2.1f, 0xD9722B),
        .. Oak(19.4f, 16, 5, 0xC8492F),
        .. Oak(4.4f, 16, 4.6f, 0xE07B28),
        Fill(0xB07F38, Slab(0, 16.6f, 24, 7.4f)),
        .. Train(),
        Fill(0x8C612C, "M0 20Q7 21.4 13 20.2T24 20.4V24H0Z"),
        Fill(0xE07B28, Specks(18, 21, 23.3f, 0.24f, 4) + Specks(7, 2, 9, 0.17f, 5)),
        Fill(0xF2BC45, Specks(14, 21, 23.3f, 0.22f, 6)),
        Fill(0xFFF3D2, Slab(3.7f, 21.4f, 0.6f, 1.3f) + Slab(5.5f, 22.1f, 0.4f, 0.8f)),
        Fill(0xDB3F4D, "M2.8 21.6a1.2 1.15 0 0 1 2.4 0ZM4.95 22.2a.75 .7 0 0 1 1.5 0Z"),
        Fill(0xFFFFFF, Disc(3.5f, 21.15f, 0.16f) + Disc(4.3f, 20.95f, 0.18f) + Disc(5.7f, 21.85f, 0.12f)),
    ]);

    /// <summary>
    /// The near mountain is painted whole, then its right side again in a darker tone, then the
    /// snow cap, whose lower corners lie on the slopes: at y 7.05 the left slope is at 8.4 * (13 -
    /// 7.05) / 10, about 5. Three firs stand behind the train and one in front. The falling snow
    /// comes last, so it drifts over everything but the mount.
    /// </summary>
    public static readonly Sprite Snow = Mounted(
    [
        .. Sky(0x6D9BDB, 0xDDEBFA),
        Fill(0xFFFBEA, Disc(19.4f, 4, 1.5f)),
        Fill(0x9DB4DA, "M10 16L17.6 6.4L24 14V16Z"),
        Fill(0xF4F8FF, "M17.6 6.4L15.4 9.2L16.8 8.8L17.7 9.8L18.6 8.8L19.95 9.2Z"),
        Fill(0x7C96C6, "M0 16V13L8.4 3L18.6 16Z"),
        Fill(0x6780B3, "M8.4 3L18.6 16H10.4L8.6 11L9.4 8Z"),
        Fill(0xFFFFFF, "M8.4 3L5 7.05L6.8 6.5L7.8 8L9.2 6.7L10.4 7.7L11.45 6.9Z"),
        Fill(0xD5E3F6, "M0 14Q6 12.8 12 14.4T24 13.8V24H0Z"),
        .. Fir(1.9f, 15.4f, 4.4f, 0x2F6B62),
        .. Fir(4.3f, 14.6f, 3, 0x3E8074),
        .. Fir(22, 16.4f, 5, 0x2F6B62),
        Fill(0xEAF2FC, Slab(0, 17.2f, 24, 6.8f)),
        .. Train(),
        Fill(0xC9DAF2, "M0 20Q6 19 12 20.6T24 20V24H0Z"),
        .. Fir(20.6f, 23.2f, 4.2f, 0x2F6B62),
        Fill(0xFFFFFF, Disc(4.4f, 22, 1) + Disc(4.4f, 20.55f, 0.68f)),
        Line(0xDB3F4D, 0.26f, "M3.9 21.1H4.9L5.2 21.7"),
        Fill(0x363A4F, Disc(4.2f, 20.45f, 0.09f) + Disc(4.65f, 20.45f, 0.09f) + Slab(3.75f, 19.85f, 1.3f, 0.18f) + Slab(4, 19.3f, 0.8f, 0.6f)),
        Glow(0xFFFFFF, 0.9f, Specks(46, 1, 14, 0.15f, 7)),
    ]);

    /// <summary>
    /// Walls, roofs and windows use the same start, step and sine, so each house moves up or down
    /// as one; change all three together. For the first, at x 0.3, the wall starts near 12.50 and
    /// the roof's foot is near 12.55, a small overlap that leaves no gap. The headlight beam starts
    /// at (20.5, 15.7), where the train has its lamp. Each lantern hangs at the lowest point of its
    /// string, halfway between x and x + 4.
    /// </summary>
    public static readonly Sprite Town = Mounted(
    [
        .. Sky(0x2E2C63, 0xF09A7A),
        Fill(0xFFF3C4, Specks(24, 1, 6.5f, 0.1f, 8)),
        Glow(0xFFF3C4, 0.15f, Disc(19, 4.2f, 2.3f)),
        Fill(0xFFF3C4, Disc(19, 4.2f, 1.5f)),
        Fill(0x77548F, "M0 24V11H2V9.6H4.4V11.4H9V10H11.4V8.8H13V11H17V9.4H19.6V10.6H22V9H24V24Z"),
        Fill(0x40376B, Slab(5.6f, 6.4f, 2.6f, 12) + Peak(6.9f, 6.45f, 3.2f, 3)),
        Fill(0xFFE7A0, Disc(6.9f, 8, 0.85f)),
        Line(0x40376B, 0.13f, "M6.9 7.45V8L7.3 8.25"),
        Fill(0x4E4280, Across(0.3f, 4, x => Slab(x, 12.2f + MathF.Sin(x), 3.4f, 7))),
        Fill(0x352E5C, Across(0.3f, 4, x => Peak(x + 1.7f, 12.25f + MathF.Sin(x), 3.9f, 1.5f))),
        Fill(0xFFD772, Across(0.3f, 4, x => Slab(x + 0.6f, 12.8f + MathF.Sin(x), 0.7f, 0.9f) + Slab(x + 2.1f, 12.8f + MathF.Sin(x), 0.7f, 0.9f))),
        Fill(0x6A5C96, Slab(0, 16.6f, 24, 7.4f)),
        Glow(0xFFE7A0, 0.4f, "M20.5 15.7L24 14.8V17.6Z"),
        .. Train(),
        Fill(0x2B2750, Slab(0, 19.4f, 24, 4.6f)),
        Line(0x8A7BB5, 0.08f, Across(0, 4, x => $"M{x} 19.8q2 1.8 4 0")),
        Glow(0xFFC53D, 0.2f, Across(2, 4, x => Disc(x, 21.4f, 1.15f))),
        Fill(0xFFB347, Across(2, 4, x => Disc(x, 21.4f, 0.6f))),
        Fill(0xB5472F, Across(2, 4, x => Slab(x - 0.28f, 20.68f, 0.56f, 0.2f) + Slab(x - 0.28f, 21.92f, 0.56f, 0.2f))),
    ]);
}
