using System.Runtime.CompilerServices;

namespace Sidings.Content;

/// <summary>Turns voices into a clip's samples, a block at a time, so that nothing large is held but the result.</summary>
internal static class Mixdown
{
    private const int BlockFrames = 1024;

    // The sample value of a voice at gain 1 until the true peak is known; leaves room for four such voices.
    private const float WorkingScale = 8192;

    /// <summary>A sound that plays once. <paramref name="peak"/> is its loudest sample, as a share of full scale.</summary>
    public static short[] Once(Voice[] voices, Room room, float peak) =>
        Normalise(Mix(voices, room, LastFrame(voices, room)), peak);

    /// <summary>A sound that repeats: whatever still rings at its end is laid over its beginning.</summary>
    public static short[] Loop(Voice[] voices, Room room, float peak, double seconds) =>
        Normalise(Mix(voices, room, Voice.Frames(seconds)), peak);

    private static int LastFrame(Voice[] voices, Room room) => voices.Max(voice => voice.End) + room.TailFrames;

    private static short[] Mix(Voice[] voices, Room room, int frames)
    {
        var samples = new short[frames * AudioClip.Channels];
        var buffer = new Vector2[BlockFrames];
        var last = LastFrame(voices, room);
        for (var first = 0; first < last; first += BlockFrames)
        {
            var block = buffer.AsSpan(0, Math.Min(BlockFrames, last - first));
            block.Clear();
            Play(voices, block, first);
            room.Reverberate(block);
            AddWrapping(block, samples, first % frames);
        }

        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Play(Voice[] voices, Span<Vector2> block, int first)
    {
        Span<float> mono = stackalloc float[BlockFrames];
        foreach (var voice in voices)
        {
            var from = Math.Max(voice.Start, first);
            var count = Math.Min(voice.End, first + block.Length) - from;
            if (count <= 0)
            {
                continue;
            }

            voice.Render(mono[..count], from - voice.Start);
            var (right, left) = MathF.SinCos((voice.Pan + 1) * MathF.PI / 4);
            var gains = voice.Gain * new Vector2(left, right);
            for (var i = 0; i < count; i++)
            {
                block[from - first + i] += gains * mono[i];
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddWrapping(ReadOnlySpan<Vector2> block, short[] samples, int firstFrame)
    {
        var at = firstFrame * AudioClip.Channels;
        foreach (var frame in block)
        {
            samples[at] = ToSample(samples[at] + frame.X * WorkingScale);
            samples[at + 1] = ToSample(samples[at + 1] + frame.Y * WorkingScale);
            at = at + 2 == samples.Length ? 0 : at + 2;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Normalise(short[] samples, float peak)
    {
        var loudest = 1;
        foreach (int sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        var scale = peak * short.MaxValue / loudest;
        foreach (ref var sample in samples.AsSpan())
        {
            sample = ToSample(sample * scale);
        }

        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static short ToSample(float value) => checked((short)(int)MathF.Round(value));
}
