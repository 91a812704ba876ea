namespace Sidings.Content;

/// <param name="Chords">Bars parted by "|"; the chords within a bar share it equally.</param>
internal sealed record Section(string Chords, params Line[] Lines);
