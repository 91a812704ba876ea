/*
 * Writes the menu music as data: lines of words become sections, and the sections become the Score
 * that Sounds performs into a loop. Lines that spell out notes stay as written, while digits
 * follow the chord of the moment. Static fields are set in the order they stand, so the shared
 * lines must come before the sections that use them, and Score must come last.
 */
using static Sidings.Content.Instruments;

namespace Sidings.Content;

/// <summary>A jaunty marimba tune over ukulele and bass, with a middle section for the train's whistle.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// "543" picks the same notes as "345" but sounds the highest first, like a stroke in the other
    /// direction.
    /// </summary>
    private static readonly Line Strum = new(Ukulele, 0.13f, -0.45f, ". . 345 . . . 345 . | . . 345 . . 543 345 .");
    private static readonly Line Stride = new(Bass, 0.3f, 0, "1 - . . 2 - . .");
    private static readonly Line Clop = new(WoodBlock, 0.08f, 0.55f, ". . G5 . . . G5 C6");

    private static readonly Section Call = new(
        "C | F | C | G | Am | F | Dm7 | G",
        new(Marimba, 0.6f, 0.1f, """
            G4 C5 E5 G5 -  E5 G5 .  | A5 -  G5 F5 -  .  A5 .  | G5 -  E5 C5 -  D5 E5 .  | D5 -  -  -  .  .  .  .  |
            A4 C5 E5 A5 -  E5 A5 .  | C6 -  A5 F5 -  G5 A5 .  | F5 -  E5 D5 -  C5 A4 .  | B4 -  D5 -  G5 -  .  .
            """),
        Strum,
        Stride);

    /// <summary>
    /// Bar 7 has two chords of four quavers each, so the bass's second "1" there is the G2 of G7.
    /// The music box answers in bars 4 and 8, where the tune holds and then rests.
    /// </summary>
    private static readonly Section Answer = new(
        "C | F | C | G | Am | F | C G7 | C",
        new(Marimba, 0.6f, 0.1f, """
            G4 C5 E5 G5 -  E5 G5 .  | A5 -  G5 F5 -  .  A5 .  | G5 -  E5 C5 -  D5 E5 .  | D5 -  -  -  .  .  .  .  |
            A4 C5 E5 A5 -  E5 A5 .  | C6 -  A5 F5 -  G5 A5 .  | G5 -  E5 G5 F5 -  D5 B4 | C5 -  -  -  .  .  .  .
            """),
        new(MusicBox, 0.17f, 0.5f, """
            .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  G5 B5 D6 -  B5 -  |
            C6 -  -  -  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  E6 G5 C6 .  .  .
            """),
        new(Bass, 0.3f, 0, """
            1  -  .  .  2  -  .  .  | 1  -  .  .  2  -  .  .  | 1  -  .  .  2  -  .  .  | 1  -  .  .  D3 -  B2 .  |
            1  -  .  .  2  -  .  .  | 1  -  .  .  2  -  .  .  | 1  -  .  .  1  -  B2 .  | 1  -  G2 .  1  .  .  .
            """),
        Strum,
        Clop);

    /// <summary>
    /// The accompaniment is one bar long and repeats eight times, following each new chord.
    /// </summary>
    private static readonly Section Middle = new(
        "F | G | Em | Am | Dm7 | C/E | F | G7",
        new(Whistle, 0.24f, -0.1f, """
            A5 -  -  -  C6 -  A5 -  | B5 -  -  A5 G5 -  -  .  | G5 -  -  -  B5 -  G5 -  | A5 -  -  G5 E5 -  -  .  |
            F5 -  -  E5 D5 -  F5 -  | G5 -  -  F5 E5 -  G5 -  | A5 -  -  G5 F5 -  A5 -  | G5 -  -  -  -  -  .  .
            """),
        new(Marimba, 0.22f, 0.4f, "3 4 5 4 3 4 5 4"),
        new(Pad, 0.04f, -0.4f, "345 - - - - - - ."),
        new(Bass, 0.3f, 0, "1 - - . . 1 2 -"));

    /// <summary>
    /// The copy gets a new array of lines, so Answer itself stays without the harp.
    /// </summary>
    private static readonly Section Reprise = Answer with
    {
        Lines = [.. Answer.Lines, new(Harp, 0.12f, -0.2f, "5 - . 4 3 - . .")],
    };

    /// <summary>
    /// 32 bars of 8 quavers last 256 * 30 / 130 = 59 s.
    /// </summary>
    public static readonly Score Score = new(Tempo: 130, QuaversPerBar: 8, Swing: 0.2, [Call, Answer, Middle, Reprise]);
}
