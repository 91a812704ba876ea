/*
 * Builds the voices of the short effects, with starts and lengths in seconds. Mixdown.Once mixes
 * them and scales the loudest sample to the peak set in Sounds, so gains here only balance the
 * voices within one effect. Before that scaling a voice at gain 1 counts as 8192, so voices that
 * add up to more than about four overflow a sample and throw. Each call makes new voices, because
 * a Puff carries its filter and random state from block to block.
 */
using static Sidings.Content.Instruments;

namespace Sidings.Content;

/// <summary>What each effect is made of. They keep to C, D, E, G and A, which sit well anywhere in either theme.</summary>
internal static class EffectVoices
{
    /// <summary>One round, dry knock: a drag plays it many times a second.</summary>
    public static Voice[] RailAdd() =>
    [
        new Tone(0, WoodBlock, "G4"),
        new Tone(0, WoodBlock, "D5") { Gain = 0.4f },
        new Puff(0, 0.02, 2200, 1400) { Gain = 0.5f },
    ];

    /// <summary>
    /// The noise slides down, 2000 to 600 Hz, as the knocks do, E4 to C4.
    /// </summary>
    public static Voice[] RailClear() =>
    [
        new Tone(0, WoodBlock, "E4") { Gain = 0.8f },
        new Tone(0.045, WoodBlock, "C4") { Gain = 0.7f },
        new Puff(0, 0.15, 2000, 600) { Gain = 0.7f, Swell = 0.25f },
    ];

    /// <summary>
    /// The rising noise fills exactly the 0.07 s between the knocks, whose pans move from left to
    /// right.
    /// </summary>
    public static Voice[] RailChangeDirection() =>
    [
        new Tone(0, WoodBlock, "D6") { Gain = 0.6f, Pan = -0.2f },
        new Puff(0, 0.07, 1500, 3000) { Gain = 0.4f, Swell = 0.6f },
        new Tone(0.07, WoodBlock, "A5") { Pan = 0.2f },
    ];

    /// <summary>
    /// The run falls at 0, 0.035, 0.07 and 0.105 s, so the marimba at 0.15 lands just after it.
    /// </summary>
    public static Voice[] BarrierOpen() =>
    [
        .. Run(0, 0.035, WoodBlock, "G4 A4 C5 D5", 0.55f),
        new Tone(0.15, Marimba, "G5"),
    ];

    /// <summary>
    /// Timed like BarrierOpen, but the run descends and ends on two low notes an octave apart.
    /// </summary>
    public static Voice[] BarrierClose() =>
    [
        .. Run(0, 0.035, WoodBlock, "G5 E5 D5 C5", 0.55f),
        new Tone(0.15, Pip, "G4") { Gain = 0.8f },
        new Tone(0.15, Thud, "G3") { Gain = 0.4f },
    ];

    /// <summary>The coupling snaps shut and a chime rises from it.</summary>
    public static Voice[] TrainConnect() =>
    [
        new Tone(0, WoodBlock, "C5") { Gain = 0.8f },
        new Puff(0, 0.025, 3000, 2000) { Gain = 0.6f },
        .. Run(0.05, 0.065, Marimba, "E5 G5", 0.6f),
        new Tone(0.18, MusicBox, "C6", hold: 0.1),
        new Tone(0.18, MusicBox, "E6") { Gain = 0.3f, Pan = 0.3f },
    ];

    /// <summary>A bump, a puff of smoke and wooden blocks tumbling to rest.</summary>
    public static Voice[] TrainCrash() =>
    [
        new Tone(0, Thud, "A2") { Gain = 0.7f },
        new Tone(0.006, WoodBlock, "D4") { Gain = 0.7f },
        new Puff(0, 0.4, 1500, 400) { Gain = 1.1f, Swell = 0.02f },
        new Tone(0.08, WoodBlock, "A5") { Gain = 0.7f, Pan = -0.4f },
        new Tone(0.14, WoodBlock, "D5") { Gain = 0.8f, Pan = 0.4f },
        new Tone(0.23, WoodBlock, "E5") { Gain = 0.55f, Pan = -0.3f },
        new Tone(0.3, WoodBlock, "A4") { Gain = 0.5f, Pan = 0.3f },
        new Tone(0.36, WoodBlock, "G4") { Gain = 0.3f },
        new Tone(0.4, WoodBlock, "E4") { Gain = 0.2f },
    ];

    public static Voice[] Click() =>
    [
        new Tone(0, WoodBlock, "G5") { Gain = 0.7f },
        new Tone(0, Pip, "C5"),
    ];

    public static Voice[] Cancel() => [.. Run(0, 0.1, Pip, "E4 C4")];

    public static Voice[] Undo() => [.. Run(0, 0.06, Pip, "G5 D5")];

    /// <summary>The table is swept clear.</summary>
    public static Voice[] Reset() =>
    [
        .. Run(0, 0.045, Pip, "C6 A5 G5 E5 D5 C5", 0.8f),
        new Puff(0, 0.35, 2800, 700) { Gain = 0.5f, Swell = 0.4f },
    ];

    /// <summary>Two toots on a wooden whistle.</summary>
    public static Voice[] MapSelect() => [.. Toot(0, 0.05), .. Toot(0.17, 0.15)];

    /// <summary>
    /// The breath outlasts the held notes by 0.1 s. MapSelect's first ends at 0.05 + 0.1 = 0.15 s,
    /// before the second toot at 0.17.
    /// </summary>
    private static Voice[] Toot(double start, double hold) =>
    [
        new Tone(start, Whistle, "E5", hold) { Gain = 0.6f },
        new Tone(start, Whistle, "G5", hold) { Gain = 0.5f },
        new Tone(start, Whistle, "C6", hold) { Gain = 0.25f },
        new Puff(start, hold + 0.1, 1800, 2200) { Gain = 0.4f, Swell = 0.2f },
    ];

    /// <summary>
    /// Note i starts at start + i * gap. Notes are parted by exactly one space: a doubled one would
    /// give an empty name.
    /// </summary>
    private static IEnumerable<Voice> Run(double start, double gap, Instrument instrument, string notes, float gain = 1) =>
        notes.Split(' ').Select((note, i) => new Tone(start + i * gap, instrument, note) { Gain = gain });
}
