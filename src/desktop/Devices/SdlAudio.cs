/*
 * Plays clips through SDL, giving each voice its own stream on a shared device. Play starts a
 * voice and queues its first second, and Feed must then be called regularly to keep the queues
 * full and drop voices that have ended. A null stream marks a voice as finished, and every use of
 * the stream is guarded by that.
 */
using SDL;
using static SDL.SDL3;

namespace Sidings.Desktop;

/// <summary>One SDL stream per voice, all bound to one device, which mixes them.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly List<StreamVoice> voices = [];

    private SdlAudio(SDL_AudioDeviceID device) => this.device = device;

    private static SDL_AudioSpec Format => new() { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = AudioClip.Channels, freq = AudioClip.SampleRate };

    /// <summary>Null when there is no device to play on.</summary>
    public static SdlAudio? Open(ILogSink log)
    {
        var format = Format;
        // Zero stands for both failures, audio that will not start and a device that will not
        // open.
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) : 0;
        if (device != 0) return new SdlAudio(device);
        log.Write(LogLevel.Warning, $"No audio device, so the game runs silent ({SDL_GetError()}).", null);
        return null;
    }

    public IVoice Play(AudioClip clip, bool loop, float gain)
    {
        var format = Format;
        // The output format is left open, because binding the stream sets it to the device's.
        var stream = SDL_CreateAudioStream(&format, null);
        var voice = new StreamVoice(stream, clip.Samples, loop);
        voice.SetGain(gain);
        SDL_BindAudioStream(device, stream);
        voice.Feed();
        voices.Add(voice);
        return voice;
    }

    /// <summary>Tops up every stream. Call it once a frame.</summary>
    public void Feed()
    {
        foreach (var voice in voices) voice.Feed();
        // Voices are removed after the loop, since a list must not change while it is being
        // walked.
        voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    public void Dispose()
    {
        // The streams are destroyed while the device is still open.
        foreach (var voice in voices) voice.Stop();
        SDL_CloseAudioDevice(device);
    }

    private sealed class StreamVoice(SDL_AudioStream* stream, short[] samples, bool loop) : IVoice
    {
        /// <summary>A second of sound is kept queued, so a slow frame leaves no gap.</summary>
        private const int QueuedSamples = AudioClip.SampleRate * AudioClip.Channels;
        private const int Chunk = 8192;

        /// <summary>
        /// Index of the next sample to queue, counted across both channels' interleaved values and
        /// not in frames.
        /// </summary>
        private int position;

        public bool IsPlaying => stream is not null;

        public void SetGain(float gain)
        {
            if (IsPlaying) SDL_SetAudioStreamGain(stream, gain);
        }

        public void Stop()
        {
            if (IsPlaying) SDL_DestroyAudioStream(stream);
            stream = null;
        }

        public void Feed()
        {
            // Queued data is measured in bytes, hence the factor of two. An empty clip skips this
            // loop, even when set to repeat, and is stopped below.
            while (IsPlaying && position < samples.Length && SDL_GetAudioStreamQueued(stream) < QueuedSamples * sizeof(short))
            {
                int count = Math.Min(Chunk, samples.Length - position);
                fixed (short* from = &samples[position])
                {
                    // A refused write ends the voice, and the loop ends with it through IsPlaying.
                    if (!SDL_PutAudioStreamData(stream, (nint)from, count * sizeof(short))) Stop();
                }
                position += count;
                if (position < samples.Length) continue;
                // A looping clip rewinds and goes on filling. Otherwise the flush tells SDL that
                // no more is coming, so it releases the tail it was holding back for conversion.
                if (loop) position = 0;
                else SDL_FlushAudioStream(stream);
            }
            // Position stays at the end for a clip that does not loop. The voice stops once the
            // device has taken everything, not when the last chunk is queued, which would cut off
            // up to a second.
            if (IsPlaying && position == samples.Length && SDL_GetAudioStreamAvailable(stream) <= 0) Stop();
        }
    }
}
