/*
 * Remembers the voices it starts, so that a change of volume or mute also reaches sounds already
 * playing. Play replaces the main voice, while one-shots run on beside it and are stopped only
 * when the component is destroyed. Where the platform has no audio, Begin returns null and the
 * calls do nothing.
 */
namespace Sidings.Engine;

/// <summary>Plays one clip of its own and any number of overlapping one-shots, all under one volume and mute switch.</summary>
public sealed class AudioSource : Component
{
    private readonly List<IVoice> voices = [];
    private IVoice? main;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null) main = Begin(Clip, Loop);
    }

    public void Stop() => main?.Stop();

    public void PlayOneShot(AudioClip clip) => Begin(clip, loop: false);

    protected override void OnDestroy() => voices.ForEach(voice => voice.Stop());

    private IVoice? Begin(AudioClip clip, bool loop)
    {
        // Finished voices are dropped only here, when the next sound starts, which keeps the list
        // from growing with each one-shot.
        voices.RemoveAll(voice => !voice.IsPlaying);
        var begun = World.Platform.Audio?.Play(clip, loop, Gain);
        if (begun is not null) voices.Add(begun);
        return begun;
    }

    private void ApplyGain()
    {
        foreach (var voice in voices) voice.SetGain(Gain);
    }
}
