namespace Sidings.Content;

/// <summary>One note or noise, placed in time and between the speakers.</summary>
internal abstract class Voice(double start, double seconds)
{
    public int Start { get; } = Frames(start);

    public int End { get; } = Frames(start) + Frames(seconds);

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    public static int Frames(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>Fills a block that begins <paramref name="offset"/> frames into the voice. Blocks come in order.</summary>
    public abstract void Render(Span<float> block, int offset);

    /// <summary>A ramp from 0 to 1 without corners, which would be heard as clicks.</summary>
    protected static float Fade(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
