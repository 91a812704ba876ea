namespace Sidings.Content;

/// <summary>A timbre: sine overtones that each die away at their own pace.</summary>
/// <param name="Attack">Seconds to reach full strength.</param>
/// <param name="Release">Seconds to fall silent once the note is let go.</param>
internal sealed record Instrument(float Attack, float Release, Overtone[] Overtones);

/// <param name="Ratio">Frequency as a multiple of the note's.</param>
/// <param name="Decay">Seconds to fall to 1/e of <paramref name="Gain"/>.</param>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay);
