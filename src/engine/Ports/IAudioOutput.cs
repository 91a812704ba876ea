/*
 * Starts clips and hands back a voice through which each can be adjusted or stopped.
 */
namespace Sidings.Engine;

public interface IAudioOutput
{
    IVoice Play(AudioClip clip, bool loop, float gain);
}

/// <summary>One clip being played.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    void SetGain(float gain);

    void Stop();
}
