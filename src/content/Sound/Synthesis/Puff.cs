using System.Runtime.CompilerServices;

namespace Sidings.Content;

/// <summary>A burst of noise whose band slides from one frequency to another: steam, a brush, the grain of a knock.</summary>
internal sealed class Puff(double start, double seconds, float fromHertz, float toHertz) : Voice(start, seconds)
{
    private const float Damping = 0.9f;

    // Seeded by the starting time: no two puffs are alike, yet a clip is the same on every run.
    private readonly Random noise = new(Frames(start));
    private float low;
    private float band;
    private float softened;

    /// <summary>The share of the puff over which it swells.</summary>
    public float Swell { get; init; } = 0.1f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(Span<float> block, int offset)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var progress = (float)(offset + i) / (End - Start);
            var tuning = float.Lerp(fromHertz, toHertz, progress) * (MathF.Tau / AudioClip.SampleRate);

            // A state-variable band-pass, stable up to about 8 kHz, then a low-pass against hiss.
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - Damping * band);
            softened += tuning * (band - softened);

            // A low band lets less of the noise through; the root evens that out.
            block[i] = softened / MathF.Sqrt(tuning) * Fade(progress / Swell) * (1 - progress) * (1 - progress);
        }
    }
}
