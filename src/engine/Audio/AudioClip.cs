namespace Sidings.Engine;

/// <summary>A sound as interleaved 16-bit stereo samples, made on first use by whichever thread asks.</summary>
public sealed class AudioClip(string name, Func<short[]> make)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<short[]> samples = new(make);

    public string Name => name;

    public short[] Samples => samples.Value;
}
