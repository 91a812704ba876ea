/*
 * Writes the puzzle music as four sections of eight bars, six quavers to the bar, which Score
 * turns into a loop. Ground and the harp take their notes from the chords, while the tunes are
 * spelled out. The shared lines stand before the sections because static fields are set in that
 * order.
 */
using static Sidings.Content.Instruments;

namespace Sidings.Content;

/// <summary>A slow waltz for music box and harp. It is heard for a long time, so it leaves plenty of space.</summary>
internal static class PuzzleTheme
{
    /// <summary>
    /// Rests on the first quaver, which leaves the downbeat to the bass and the tune.
    /// </summary>
    private static readonly Line Ripple = new(Harp, 0.17f, -0.4f, ". 3 4 - 5 - | . 3 5 - 4 -");
    private static readonly Line Glow = new(Pad, 0.045f, 0.35f, "345 - - - - -");
    private static readonly Line Ground = new(Bass, 0.24f, 0, "1 - - - - -");

    private static readonly Section Call = new(
        "C | G/B | Am | Em | F | C/E | Dm7 | G",
        new(MusicBox, 0.45f, 0.15f, """
            E5 -  -  -  G5 -  | D5 -  -  -  -  -  | C5 -  -  D5 E5 -  | B4 -  -  -  G4 -  |
            A4 -  C5 -  F5 -  | E5 -  -  -  C5 -  | D5 -  -  C5 A4 -  | D5 -  -  -  -  -
            """),
        Ripple,
        Ground);

    /// <summary>
    /// Holds run across the bar line: the last C5 lasts 6 + 2 = 8 quavers, then the tune rests.
    /// </summary>
    private static readonly Section Answer = new(
        "C | G/B | Am | Em | F | G7 | C | C",
        new(MusicBox, 0.45f, 0.15f, """
            E5 -  -  -  G5 -  | D5 -  -  -  G5 -  | C6 -  -  B5 A5 -  | G5 -  -  -  E5 -  |
            A5 -  F5 -  C5 -  | D5 -  -  E5 D5 -  | C5 -  -  -  -  -  | -  -  .  .  .  .
            """),
        Ripple,
        Glow,
        Ground);

    private static readonly Section Middle = new(
        "Am | Fmaj7 | C | G | Am | Fmaj7 | Dm7 | G",
        new(Marimba, 0.45f, -0.1f, """
            A4 -  C5 -  E5 -  | A5 -  -  G5 E5 -  | G5 -  -  -  E5 -  | D5 -  B4 -  G4 -  |
            A4 -  C5 -  E5 -  | A5 -  -  B5 C6 -  | A5 -  -  G5 F5 -  | G5 -  D5 -  B4 -
            """),
        new(Harp, 0.12f, -0.4f, ". . 34 - 45 -"),
        Glow,
        Ground);

    /// <summary>
    /// The quietest tune, 0.32 against 0.45. It ends on G, which leads back to the C that opens
    /// Call.
    /// </summary>
    private static readonly Section Lull = new(
        "Fmaj7 | C/E | Dm7 | Am | Fmaj7 | C/E | Gsus | G",
        new(MusicBox, 0.32f, 0.15f, """
            C5 -  -  -  A5 -  | G5 -  -  -  -  -  | .  .  A4 -  F5 -  | E5 -  -  -  -  -  |
            .  .  C5 -  A5 -  | G5 -  -  -  E5 -  | D5 -  -  -  -  -  | .  .  B4 -  D5 -
            """),
        new(Harp, 0.15f, -0.4f, ". 3 4 5 - -"),
        Glow,
        Ground);

    /// <summary>
    /// 32 bars of 6 quavers last 192 * 30 / 98 = 58.8 s.
    /// </summary>
    public static readonly Score Score = new(Tempo: 98, QuaversPerBar: 6, Swing: 0, [Call, Answer, Middle, Lull]);
}
