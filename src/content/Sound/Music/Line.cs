namespace Sidings.Content;

/// <summary>What one instrument plays through a section.</summary>
/// <param name="Bars">
/// Bars parted by "|", each with one word per quaver: a note such as "E5"; digits that pick from
/// <see cref="Chord.Notes"/> ("1" the bass, "345" the upper three together); "-" to hold; "." to rest.
/// A line shorter than its section repeats.
/// </param>
internal sealed record Line(Instrument Instrument, float Gain, float Pan, string Bars);
