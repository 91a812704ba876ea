/*
 * Builds the track meshes and shows the one that matches a look and a variant. Cross sections
 * swept along curves make beds and rails, and sleepers are placed at intervals; FixtureMeshes uses
 * the same Bed and Track for its switches. Static fields initialise in textual order, so the
 * colours and Variants must stay above the mesh arrays built from them.
 */
using static Sidings.Content.Solids;
using static Sidings.Content.TrackCurve;

namespace Sidings.Content;

public enum RailLook { Fixed, Drawn, Hint }

/// <summary>Plain track: the straight, the two switches and the turn.</summary>
public static class TrackArt
{
    internal const float RailTop = 0.095f;

    private const float HalfGauge = 0.16f, BedTop = 0.02f, SleeperTop = 0.05f;

    private static readonly Color Ballast = Color.Hex(0xA5A7B0), Kerb = Color.Hex(0x777A88);
    private static readonly Color Sleeper = Color.Hex(0xC2854C), RailSide = Color.Hex(0x2C3044), RailHead = Color.Hex(0x495069);
    private static readonly Material HintMaterial = new(Color.Hex(0x1877FF).Faded(0.62f), Surface.Translucent);

    /// <summary>
    /// The position here is the variant number passed to Rail: 0 straight, 1 and 2 a straight with
    /// a branch, 3 the turn alone.
    /// </summary>
    private static readonly TrackCurve[][] Variants =
        [[Straight], [Straight, new(North, East)], [Straight, new(North, West)], [new(North, West)]];

    private static readonly Mesh[] Fixed = Array.ConvertAll(Variants, lines => (Bed(lines) + Track(lines)).ToMesh());
    private static readonly Mesh[] Drawn = Array.ConvertAll(Variants, lines => Track(lines).ToMesh());
    /// <summary>
    /// A level of -1 whitens whatever does not face straight down, so the hint material alone sets
    /// the colour.
    /// </summary>
    private static readonly Mesh[] Hints = Array.ConvertAll(Variants, lines => Track(lines).Topped(Color.White, -1).Glowing().ToMesh());

    public static void Rail(Transform parent, int variant, RailLook look) => parent.Show(
        "Rail",
        (look switch { RailLook.Fixed => Fixed, RailLook.Drawn => Drawn, _ => Hints })[variant],
        look == RailLook.Hint ? HintMaterial : Material.Ground);

    /// <summary>
    /// The sloping sides have a normal Y of about 0.89, below 0.99, so they keep the kerb colour
    /// and only the flat top becomes ballast.
    /// </summary>
    internal static Solid Bed(params TrackCurve[] lines) => Solid.Join(lines.Select(line =>
        line.Sweep(Kerb, [(0.37f, 0), (0.33f, BedTop), (-0.33f, BedTop), (-0.37f, 0)]).Topped(Ballast, 0.99f) + Gravel(line)));

    /// <summary>A branch starts where the first line does, and shares its sleepers until they part.</summary>
    internal static Solid Track(params TrackCurve[] lines) =>
        Solid.Join(lines.Select((line, i) => Sleepers(line, i == 0 ? 0 : 3) + Rails(line)));

    private static Solid Gravel(TrackCurve line) => Solid.Join(Enumerable.Range(0, 8).Select(i => line.Place(
        Disc(i % 3 == 0 ? Kerb : Ballast.Lighter(0.4f), 0.024f, 4).Yawed(37 * i).At(i % 2 == 0 ? 0.298f : -0.298f, BedTop + 0.003f, 0), (i + 0.5f) / 8)));

    /// <summary>
    /// Skips the first sleepers: with 3, a curve keeps only the one at 0.875.
    /// </summary>
    private static Solid Sleepers(TrackCurve line, int first)
    {
        var sleeper = Block(Sleeper.Darker(0.25f), 0.54f, SleeperTop, line.IsStraight ? 0.13f : 0.11f).Topped(Sleeper);
        // The curve's parameter does not run at an even pace; these give even gaps.
        float[] places = line.IsStraight ? [0.146f, 0.388f, 0.612f, 0.854f] : [0.125f, 0.375f, 0.625f, 0.875f];
        return Solid.Join(places.Skip(first).Select(t => line.Place(sleeper, t)));
    }

    /// <summary>
    /// The head is 0.052 wide on a foot of 0.08; only its flat top is steep enough for the lighter
    /// colour.
    /// </summary>
    private static Solid Rails(TrackCurve line) => Solid.Join(new[] { -HalfGauge, HalfGauge }.Select(x =>
        line.Sweep(RailSide, [(x + 0.04f, BedTop), (x + 0.026f, RailTop), (x - 0.026f, RailTop), (x - 0.04f, BedTop)]).Topped(RailHead)));
}
