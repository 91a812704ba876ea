/*
 * Turns written music into samples. Perform walks the sections in order, and Play turns each
 * line's words into tones timed from the start of the piece. Mixdown.Loop then mixes them, laying
 * what still rings at the end over the beginning. One random source serves all the lines, so
 * adding a note or changing the order of lines alters the touch of the notes after it.
 */
namespace Sidings.Content;

/// <summary>A piece of music that loops, and how it is performed.</summary>
/// <param name="Tempo">Crotchets a minute.</param>
/// <param name="Swing">How late the off-beat quavers come, as a share of a quaver.</param>
internal sealed record Score(double Tempo, int QuaversPerBar, double Swing, Section[] Sections)
{
    private const double StrumSeconds = 0.011;
    private const float OffBeatGain = 0.82f;

    public short[] Perform(Room room, float peak)
    {
        // A fixed seed: the touch is uneven, as a player's is, but the same on every run.
        var touch = new Random(1);
        List<Voice> voices = [];
        var firstQuaver = 0;
        foreach (var section in Sections)
        {
            var chords = SplitBars(section.Chords);
            foreach (var line in section.Lines)
            {
                voices.AddRange(Play(line, chords, firstQuaver, touch));
            }

            firstQuaver += chords.Length * QuaversPerBar;
        }

        return Mixdown.Loop([.. voices], room, peak, TimeOf(firstQuaver));
    }

    private IEnumerable<Voice> Play(Line line, string[][] chords, int firstQuaver, Random touch)
    {
        var words = WriteOut(line, chords.Length);
        for (var i = 0; i < words.Length; i++)
        {
            var bar = chords[i / QuaversPerBar];
            // Integer division shares out the bar: with "C G7" and 8 quavers, 0 to 3 give chord 0
            // and 4 to 7 give chord 1.
            var notes = NotesOf(words[i], bar[i % QuaversPerBar * bar.Length / QuaversPerBar]);
            // A note lasts for its own word and each "-" straight after it, but not past the end
            // of its section.
            var quavers = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            var start = TimeOf(firstQuaver + i);
            // Taken between two swung times, so the note is let go just as the next word begins.
            var hold = TimeOf(firstQuaver + i + quavers) - start;
            foreach (var (index, note) in notes.Index())
            {
                yield return new Tone(start + index * StrumSeconds, line.Instrument, note, hold)
                {
                    Gain = line.Gain * (i % 2 == 0 ? 1 : OffBeatGain) * float.Lerp(0.88f, 1, touch.NextSingle()),
                    Pan = line.Pan,
                };
            }
        }
    }

    private string[] WriteOut(Line line, int barCount)
    {
        var bars = SplitBars(line.Bars);
        // The line must repeat a whole number of times: 1, 2, 4 or 8 bars fit a section of 8, but
        // 3 throw.
        if (barCount % bars.Length != 0 || bars.Any(bar => bar.Length != QuaversPerBar))
        {
            throw new FormatException($"'{line.Bars}' does not fill {barCount} bars of {QuaversPerBar} quavers.");
        }

        return [.. Enumerable.Range(0, barCount).SelectMany(bar => bars[bar % bars.Length])];
    }

    /// <summary>
    /// A quaver lasts 30 / Tempo seconds, and odd ones come late: at tempo 130 and swing 0.2,
    /// quaver 3 falls at 3.2 * 30 / 130 = 0.74 s.
    /// </summary>
    private double TimeOf(int quaver) => (quaver + quaver % 2 * Swing) * 30 / Tempo;

    /// <summary>
    /// On chord "C", "345" gives G3, C4 and E4.
    /// </summary>
    private static string[] NotesOf(string word, string chord) => word switch
    {
        "-" or "." => [],
        [>= '1' and <= '5', ..] => [.. word.Select(digit => Chord.Notes(chord)[digit - '1'])],
        _ => [word],
    };

    /// <summary>
    /// Dropping empty entries lets the themes align their words with extra spaces and line breaks.
    /// </summary>
    private static string[][] SplitBars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];
}
