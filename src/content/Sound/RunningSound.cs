using static Sidings.Content.Instruments;

namespace Sidings.Content;

/// <summary>A moving car: two chuffs and a clickety-clack to every rail.</summary>
internal static class RunningSound
{
    private const double SecondsPerRail = 0.5;

    // Enough that the ear does not learn the noise by heart.
    private const int Rails = 8;

    public static short[] Perform(Room room, float peak) =>
        Mixdown.Loop([.. Enumerable.Range(0, Rails).SelectMany(Rail)], room, peak, Rails * SecondsPerRail);

    private static Voice[] Rail(int index)
    {
        var start = index * SecondsPerRail;
        var joint = start + SecondsPerRail / 2;
        var accent = index % 2 == 0 ? 1 : 0.8f;
        return
        [
            new Puff(start, 0.24, 1000, 550) { Gain = 1.2f * accent, Swell = 0.15f },
            new Puff(joint, 0.2, 1300, 800) { Gain = 0.6f, Swell = 0.15f },
            new Tone(joint, WoodBlock, "G4") { Gain = 0.4f * accent, Pan = -0.2f },
            new Tone(joint + 0.085, WoodBlock, "D4") { Gain = 0.5f * accent, Pan = 0.2f },
        ];
    }
}
