/*
 * Renders a note as a sum of decaying sines, one for each overtone, shaped by an attack and a
 * release ramp. Render has Add gather the overtones in a scratch buffer, then fades the samples
 * into the block. Each block works its phases out afresh from the offset, so no state passes
 * between calls.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sidings.Content;

/// <summary>A note on an instrument, let go after <paramref name="hold"/> seconds.</summary>
internal sealed class Tone(double start, Instrument instrument, string note, double hold = 0)
    : Voice(start, hold + instrument.Release)
{
    private const double HighestHertz = 12000;
    private const double Inaudible = 1e-4;

    private readonly double hertz = Pitch.Hertz(note);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(Span<float> block, int offset)
    {
        // Rounded up to whole vectors: 10 frames take 3, and the 2 spare lanes are not copied out.
        Span<Vector4> sum = stackalloc Vector4[(block.Length + 3) / 4];
        foreach (var overtone in instrument.Overtones)
        {
            Add(overtone, sum, offset);
        }

        var samples = MemoryMarshal.Cast<Vector4, float>(sum);
        var attackRate = 1f / Frames(instrument.Attack);
        var releaseRate = 1f / Frames(instrument.Release);
        // The release ramp counts down from here and reaches 0 at End.
        var remaining = End - Start - offset;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] = samples[i] * Fade((offset + i) * attackRate) * Fade((remaining - i) * releaseRate);
        }
    }

    // A dying sine is a point spiralling inwards: one complex product moves it on, here four frames at a time.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(Overtone overtone, Span<Vector4> sum, int offset)
    {
        var perFrame = new Complex(-1 / overtone.Decay, Math.Tau * hertz * overtone.Ratio) / AudioClip.SampleRate;
        // The magnitude is the loudness at the start of the block. It falls from there, so an
        // inaudible overtone can be skipped for the whole block.
        var point = overtone.Gain * Complex.Exp(perFrame * offset);
        if (hertz * overtone.Ratio > HighestHertz || point.Magnitude < Inaudible)
        {
            return;
        }

        Vector4 x = default, y = default;
        for (var lane = 0; lane < 4; lane++)
        {
            var ahead = point * Complex.Exp(perFrame * lane);
            (x[lane], y[lane]) = ((float)ahead.Real, (float)ahead.Imaginary);
        }

        // Moves each lane on by four frames, such as lane 1 from frame 1 to 5.
        var turn = Complex.Exp(perFrame * 4);
        var (cos, sin) = ((float)turn.Real, (float)turn.Imaginary);
        foreach (ref var frames in sum)
        {
            frames += y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }
}
