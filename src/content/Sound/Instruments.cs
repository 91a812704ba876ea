/*
 * Holds the timbres that the effects, the running sound and both themes share, so a change to one
 * is heard wherever it is used. Overtone ratios near whole numbers give a clear pitch, and ratios
 * well away from them give a knock.
 */
namespace Sidings.Content;

/// <summary>The toy orchestra. Each overtone is (ratio, gain, decay in seconds).</summary>
internal static class Instruments
{
    /// <summary>
    /// An infinite decay never weakens the overtone, which leaves the release to end the note.
    /// </summary>
    private const double Sustained = double.PositiveInfinity;

    public static readonly Instrument Marimba = new(Attack: 0.002f, Release: 0.45f,
        [new(1, 1, 0.3), new(2, 0.08, 0.12), new(4, 0.3, 0.06), new(9.9, 0.06, 0.015)]);

    // The second tine, a hair sharp, makes the note shimmer.
    public static readonly Instrument MusicBox = new(Attack: 0.003f, Release: 0.8f,
        [new(1, 0.8, 0.8), new(1.003, 0.2, 0.9), new(2, 0.2, 0.4), new(3, 0.07, 0.2), new(6.27, 0.07, 0.04)]);

    public static readonly Instrument Harp = new(Attack: 0.005f, Release: 0.8f,
        [new(1, 1, 0.6), new(2, 0.4, 0.3), new(3, 0.17, 0.17), new(4, 0.07, 0.1), new(5, 0.04, 0.06)]);

    public static readonly Instrument Ukulele = new(Attack: 0.003f, Release: 0.12f,
        [new(1, 1, 0.25), new(2, 0.6, 0.17), new(3, 0.35, 0.11), new(4, 0.15, 0.07), new(6, 0.1, 0.04), new(7, 0.06, 0.03)]);

    // Rich in overtones, so that small speakers still carry the line.
    public static readonly Instrument Bass = new(Attack: 0.008f, Release: 0.14f,
        [new(1, 1, 0.8), new(2, 0.55, 0.45), new(3, 0.25, 0.25), new(4, 0.1, 0.12), new(5, 0.04, 0.08)]);

    /// <summary>
    /// The 0.6 s attack needs long notes: the puzzle theme holds them for a bar, 6 * 30 / 98 = 1.84
    /// s. The 1.004 overtone beats against the first, about once a second at C4.
    /// </summary>
    public static readonly Instrument Pad = new(Attack: 0.6f, Release: 0.7f,
        [new(1, 1, Sustained), new(1.004, 0.3, Sustained), new(1.996, 0.25, Sustained), new(3.003, 0.08, Sustained)]);

    public static readonly Instrument Whistle = new(Attack: 0.035f, Release: 0.09f,
        [new(1, 1, 2), new(1.006, 0.12, 2), new(2, 0.1, 1), new(3, 0.09, 0.6), new(5, 0.015, 0.2)]);

    /// <summary>
    /// The overtones die within hundredths of a second, so holding a note longer hardly changes it.
    /// </summary>
    public static readonly Instrument WoodBlock = new(Attack: 0.001f, Release: 0.13f,
        [new(1, 1, 0.03), new(2.57, 0.35, 0.012), new(4.2, 0.14, 0.006)]);

    public static readonly Instrument Thud = new(Attack: 0.002f, Release: 0.3f,
        [new(1, 1, 0.07), new(1.59, 0.6, 0.05), new(2.3, 0.5, 0.035), new(3.6, 0.3, 0.02)]);

    public static readonly Instrument Pip = new(Attack: 0.003f, Release: 0.22f,
        [new(1, 1, 0.06), new(2, 0.15, 0.035), new(4, 0.12, 0.015)]);
}
