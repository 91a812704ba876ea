namespace Sidings.Content;

/// <summary>The chords of C major, voiced to lead smoothly into one another.</summary>
internal static class Chord
{
    /// <summary>Five notes: the bass, the bass's answer, and three above them.</summary>
    public static string[] Notes(string name) => (name switch
    {
        "C" => "C3 G2 G3 C4 E4",
        "C/E" => "E2 C3 G3 C4 E4",
        "Dm7" => "D3 A2 A3 C4 F4",
        "Em" => "E2 B2 G3 B3 E4",
        "F" => "F2 C3 A3 C4 F4",
        "Fmaj7" => "F2 C3 A3 C4 E4",
        "G" => "G2 D3 G3 B3 D4",
        "G/B" => "B2 D3 G3 D4 G4",
        "G7" => "G2 D3 B3 D4 F4",
        "Gsus" => "G2 D3 G3 C4 D4",
        "Am" => "A2 E3 A3 C4 E4",
        _ => throw new FormatException($"'{name}' is not a chord."),
    }).Split(' ');
}
