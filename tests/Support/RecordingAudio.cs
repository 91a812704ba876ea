namespace Sidings.Tests;

/// <summary>Notes what would be heard and felt, without making any samples.</summary>
public sealed class RecordingAudio : IAudioOutput, IHaptics
{
    public List<RecordedVoice> Voices { get; } = [];

    public int Pulses { get; private set; }

    public IVoice Play(AudioClip clip, bool loop, float gain)
    {
        Voices.Add(new RecordedVoice(clip, loop) { Gain = gain });
        return Voices[^1];
    }

    public void PlaySuccessPulse() => Pulses++;

    /// <summary>A one-shot counts as over at once; a loop plays until it is stopped.</summary>
    public sealed class RecordedVoice(AudioClip clip, bool loop) : IVoice
    {
        public AudioClip Clip => clip;

        public float Gain { get; set; }

        public bool IsPlaying { get; private set; } = loop;

        public void SetGain(float gain) => Gain = gain;

        public void Stop() => IsPlaying = false;
    }
}
