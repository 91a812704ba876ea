namespace Sidings.Content;

internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a note such as "C4" (middle C). All is in C major, so there are no sharps or flats.</summary>
    public static double Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G', >= '0' and <= '8'])
        {
            throw new FormatException($"'{note}' is not a note.");
        }

        var fromA4 = Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }
}
