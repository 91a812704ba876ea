/*
 * Turns a few numbers into path text and path text into coloured sprite layers. Helpers that
 * return a string can be joined with + to share one layer, because each shape opens with its own
 * absolute move; helpers that return layers bring their colours and are spread into a picture's
 * list. Trees, cars and the train are made of the smaller helpers, and their layers too must stay
 * in back-to-front order.
 */
namespace Sidings.Content;

/// <summary>What the posters are drawn with, on the sprite's 24-unit square with y down.</summary>
internal static class PosterShapes
{
    /// <summary>The height of the rail that the train stands on.</summary>
    public const float RailY = 18;

    private const int Iron = 0x2F3347;

    public static SpriteLayer Fill(int color, string path) => new(path, Color: Color.Hex(color));

    /// <summary>
    /// Giving a width makes the layer a stroke along the path; Fill leaves it out.
    /// </summary>
    public static SpriteLayer Line(int color, float width, string path) => new(path, width, Color.Hex(color));

    public static SpriteLayer Glow(int color, float opacity, string path) => new(path, Color: Color.Hex(color).Faded(opacity));

    public static string Disc(float x, float y, float radius) => Icons.Circle(x, y, radius);

    /// <summary>
    /// x and y are the top left corner, since y runs down. Slab(0, 18, 24, 0.2) gives "M0
    /// 18v0.2h24v-0.2Z".
    /// </summary>
    public static string Slab(float x, float y, float width, float height) => $"M{x} {y}v{height}h{width}v{-height}Z";

    /// <summary>
    /// x is the middle and foot the y of the base. Peak(6.9, 6.45, 3.2, 3) runs from 5.3 to 8.5 and
    /// has its tip at (6.9, 3.45).
    /// </summary>
    public static string Peak(float x, float foot, float width, float height) => $"M{x - width / 2} {foot}h{width}l{-width / 2} {-height}Z";

    /// <summary>The same shape at even distances across the picture.</summary>
    public static string Across(float first, float step, Func<float, string> shape) =>
        string.Concat(Enumerable.Range(0, (int)((23.5f - first) / step) + 1).Select(i => shape(first + i * step)));

    /// <summary>Dots strewn over a band of the picture, the same way every time.</summary>
    public static string Specks(int count, float top, float bottom, float radius, int seed)
    {
        var random = new Random(seed);
        // Each dot has its own slice of the width between 1 and 23, so the dots cannot all bunch
        // together: with 16 dots a slice is 1.375 wide. Every dot takes three random numbers, for
        // x, y and a radius of 60% to 100%, so adding or reordering a draw changes the whole
        // pattern.
        return string.Concat(Enumerable.Range(0, count).Select(i =>
            Disc(1 + 22 * (i + random.NextSingle()) / count, float.Lerp(top, bottom, random.NextSingle()), radius * (0.6f + 0.4f * random.NextSingle()))));
    }

    /// <summary>A sky in thin bands from one colour to another, down to the rail.</summary>
    public static IEnumerable<SpriteLayer> Sky(int top, int horizon) =>
        Enumerable.Range(0, 9).Select(i => new SpriteLayer(Slab(0, i * 1.6f, 24, 24 - i * 1.6f), Color: Color.Lerp(Color.Hex(top), Color.Hex(horizon), i / 8f)));

    /// <summary>
    /// The slab joins the centres of the two outer discs and ends at y + 0.7, as they do, which
    /// makes the underside flat.
    /// </summary>
    public static SpriteLayer Cloud(float x, float y, int color = 0xFFFFFF) =>
        Fill(color, Disc(x - 1.3f, y, 0.7f) + Disc(x - 0.3f, y - 0.5f, 1.1f) + Disc(x + 0.9f, y - 0.2f, 0.85f) + Disc(x + 1.7f, y + 0.15f, 0.55f) + Slab(x - 1.3f, y, 3, 0.7f));

    /// <summary>
    /// Each place is the left wing tip; the two curves carry the bird 1.5 to the right.
    /// </summary>
    public static SpriteLayer Birds(int color, params (float X, float Y)[] places) =>
        Line(color, 0.14f, string.Concat(places.Select(at => $"M{at.X} {at.Y}q.4 -.45 .75 .1q.35 -.55 .75 -.1")));

    /// <summary>
    /// Size is the height of the trunk, and the crown rises to about twice that: size 5 on a foot
    /// of 16 reaches y 5.9. The darker leaves go beneath the lighter ones.
    /// </summary>
    public static SpriteLayer[] Oak(float x, float foot, float size, int leaves) =>
    [
        Fill(0x6B4630, Slab(x - 0.09f * size, foot - size, 0.18f * size, size)),
        new(Disc(x - 0.42f * size, foot - size, 0.48f * size) + Disc(x + 0.42f * size, foot - size, 0.48f * size) + Disc(x, foot - 1.1f * size, 0.5f * size), Color: Color.Hex(leaves).Darker(0.13f)),
        Fill(leaves, Disc(x, foot - 1.5f * size, 0.52f * size) + Disc(x - 0.36f * size, foot - 1.15f * size, 0.42f * size)),
    ];

    /// <summary>
    /// Here size is the full height, since the snowy tip ends at 0.66 + 0.34 = 1 times size above
    /// the foot.
    /// </summary>
    public static SpriteLayer[] Fir(float x, float foot, float size, int needles) =>
    [
        Fill(0x5A4034, Slab(x - 0.05f * size, foot - 0.2f * size, 0.1f * size, 0.2f * size)),
        Fill(needles, Peak(x, foot - 0.13f * size, 0.62f * size, 0.5f * size) + Peak(x, foot - 0.4f * size, 0.46f * size, 0.42f * size)),
        Fill(0xFFFFFF, Peak(x, foot - 0.66f * size, 0.3f * size, 0.34f * size)),
    ];

    /// <summary>Three cars behind the locomotive, on a rail across the picture.</summary>
    public static SpriteLayer[] Train() =>
    [
        Line(0x7A5638, 0.3f, Across(0.5f, 0.92f, x => $"M{x} {RailY + 0.3f}h.3")),
        Fill(0x5B6075, Slab(0, RailY, 24, 0.2f)),
        Glow(0xFFFFFF, 0.9f, Disc(18.9f, 12.75f, 0.42f) + Disc(17.9f, 11.9f, 0.6f) + Disc(16.5f, 11.35f, 0.75f)),
        Line(Iron, 0.2f, "M4 17H16"),
        .. Car(2.8f, 0x4CB86B),
        .. Car(6.7f, 0xFFC53D),
        .. Car(10.6f, 0x3E8EDE),
        Fill(Iron, "M18.7 15L18.45 13.5H19.85L19.6 15ZM20.1 16.3L21.3 17.7H19.9Z"),
        new("M14.6 13.9H17V14.9H19.6Q20.5 14.9 20.5 15.9V17.2H14.6Z", Color: Theme.Accent),
        Line(Iron, 0.4f, "M14.5 13.8H17.1"),
        Fill(0xFFF8EA, Slab(15.15f, 14.45f, 1.3f, 1.1f)),
        Fill(0xFFC53D, Slab(17.8f, 14.9f, 0.35f, 2.3f) + Disc(20.5f, 15.7f, 0.28f)),
        .. Wheels((15.8f, 0.85f), (17.9f, 0.55f), (19.3f, 0.55f)),
    ];

    /// <summary>Finishes a picture with a paper mount, which rounds its corners and hides what spills over its edges.</summary>
    public static Sprite Mounted(SpriteLayer[] layers) =>
        new([.. layers, new("M-.1 -.1H24.1V24.1H-.1ZM1.3 .5Q.5 .5 .5 1.3V22.7Q.5 23.5 1.3 23.5H22.7Q23.5 23.5 23.5 22.7V1.3Q23.5 .5 22.7 .5Z", Color: Theme.Paper)]);

    /// <summary>
    /// The stroke in the body's own colour adds 0.2 all round, so a car covers x to x + 3.4. The
    /// train sets cars 3.9 apart, and the iron rod shows in the gaps of 0.5.
    /// </summary>
    private static SpriteLayer[] Car(float x, int color) =>
    [
        Line(color, 0.4f, Slab(x + 0.2f, 15.1f, 3, 1.9f)),
        Fill(color, Slab(x + 0.2f, 15.1f, 3, 1.9f)),
        new($"M{x + 0.1f} 14.9h3.2", 0.36f, Color.Hex(color).Darker(0.35f)),
        Fill(0xFFF8EA, Slab(x + 0.4f, 15.45f, 0.7f, 0.8f) + Slab(x + 1.35f, 15.45f, 0.7f, 0.8f) + Slab(x + 2.3f, 15.45f, 0.7f, 0.8f)),
        .. Wheels((x + 0.85f, 0.55f), (x + 2.55f, 0.55f)),
    ];

    /// <summary>
    /// Centres lie one radius above the rail, so wheels of different sizes all touch it.
    /// </summary>
    private static SpriteLayer[] Wheels(params (float X, float Radius)[] wheels) =>
    [
        Fill(Iron, string.Concat(wheels.Select(wheel => Disc(wheel.X, RailY - wheel.Radius, wheel.Radius)))),
        Fill(0xFFF8EA, string.Concat(wheels.Select(wheel => Disc(wheel.X, RailY - wheel.Radius, wheel.Radius * 0.34f)))),
    ];
}
