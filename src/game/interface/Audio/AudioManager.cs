namespace Sidings.Interface;

/// <summary>Overlapping effects, and one music track at a time.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private Tween? m_ScaleVolumeTween;

    public AudioConfig[] SoundFxArray { get; set; } = [];

    public AudioConfig[] MusicArray { get; set; } = [];

    public AudioSource SoundFxAudioSource { get => field ??= SceneObject.Add(new AudioSource()); set; }

    public AudioSource MusicAudioSource { get => field ??= SceneObject.Add(new AudioSource { Loop = true }); set; }

    /// <summary>Tells sources other than the effects source about the sound switch.</summary>
    public Action<bool>? OnSoundFxChange { get; set; }

    /// <param name="delay">In milliseconds. Even without one, the sound waits for the next step.</param>
    public void PlaySoundFx(AudioType audioType, int delay = 0)
    {
        if (ClipOf(SoundFxArray, audioType) is { } clip) PlaySoundDelay(clip, delay).Forget();
    }

    public async Task PlaySoundDelay(AudioClip audioClip, int delay)
    {
        await Wait.Milliseconds(this, delay);
        SoundFxAudioSource.PlayOneShot(audioClip);
    }

    public void PlayMusic(AudioType audioType)
    {
        if (ClipOf(MusicArray, audioType) is not { } clip) return;
        MusicAudioSource.Clip = clip;
        MusicAudioSource.Play();
    }

    /// <summary>Fades out over half the time in seconds, and the new track in over the other half.</summary>
    public void ChangeMusic(AudioType audioType, float time = 4)
    {
        m_ScaleVolumeTween?.Kill();
        m_ScaleVolumeTween = FadeTo(0).OnComplete(() =>
        {
            if (ClipOf(MusicArray, audioType) is null) return;
            PlayMusic(audioType);
            m_ScaleVolumeTween = FadeTo(1);
        });

        Tween FadeTo(float volume) => Tween.Float(SceneObject, MusicAudioSource.Volume, volume, time * 0.5f, value => MusicAudioSource.Volume = value);
    }

    public void SetSoundFx(bool value)
    {
        SoundFxAudioSource.Mute = !value;
        OnSoundFxChange?.Invoke(value);
    }

    public void SetMusic(bool value) => MusicAudioSource.Mute = !value;

    private static AudioClip? ClipOf(AudioConfig[] configs, AudioType audioType) => Array.Find(configs, config => config.AudioType == audioType)?.AudioClip;
}
