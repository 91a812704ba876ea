using System.Runtime.CompilerServices;

namespace Sidings.Content;

/// <summary>Reverberation: eight echoes that feed one another and lose their treble as they go.</summary>
/// <param name="seconds">How long the echoes take to fall by 60 dB.</param>
/// <param name="level">Their strength beside the direct sound.</param>
internal sealed class Room(float seconds, float level)
{
    private const float Brightness = 0.55f;

    // In frames; primes, so that the echoes never fall into step and ring.
    private static readonly int[] Delays = [601, 773, 971, 1171, 1399, 1621, 1867, 2129];

    private readonly Echo[] echoes = [.. Delays.Select(delay => new Echo(delay, seconds))];

    public int TailFrames => Voice.Frames(seconds);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Reverberate(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            float left = 0, right = 0;
            for (var i = 0; i < echoes.Length; i += 2)
            {
                left += echoes[i].Read();
                right += echoes[i + 1].Read();
            }

            // Taking twice the mean from each echo mixes them all and neither adds nor loses energy.
            var shared = (left + right) * 2 / echoes.Length;
            for (var i = 0; i < echoes.Length; i += 2)
            {
                var sign = i % 4 == 0 ? 1 : -1;
                echoes[i].Write(sign * frame.X - shared);
                echoes[i + 1].Write(sign * frame.Y - shared);
            }

            frame += level * new Vector2(left, right);
        }
    }

    private struct Echo(int delay, float seconds)
    {
        private readonly float[] line = new float[delay];
        private readonly float kept = MathF.Pow(0.001f, delay / (seconds * AudioClip.SampleRate));
        private int position;
        private float heard;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Read() => heard += Brightness * (line[position] * kept - heard);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Write(float input)
        {
            line[position] = heard + input;
            position = position + 1 == line.Length ? 0 : position + 1;
        }
    }
}
