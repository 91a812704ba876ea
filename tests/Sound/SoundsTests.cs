/*
 * Measures the game's generated clips as plain sample arrays, with no audio device. Samples finds
 * a clip by its type, and Peak and Loudness reduce it to fractions of full scale, which the tests
 * compare with limits. AssertJoins checks that a looping clip can run from its end into its start
 * without a click.
 */
using Sidings.Content;
using Sidings.Interface;
using static Sidings.Interface.AudioType;

namespace Sidings.Tests;

public class SoundsTests
{
    private const int SamplesPerSecond = AudioClip.SampleRate * AudioClip.Channels;

    [Fact]
    public void EveryPlayedEffectHasItsOwnShortAudibleClipThatStartsAndEndsInSilence()
    {
        AudioType[] played =
        [
            SfxBarrierClose, SfxBarrierOpen, SfxRailAdd, SfxRailChangeDirection, SfxRailClear, SfxTrainConnect,
            SfxTrainCrash, SfxUIClickBtn, SfxUILevelReset, SfxUILevelUndo, SfxUIMapMenuSelect, SfxUIFailButton,
        ];
        var clips = played.Select(Samples).ToArray();

        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Length, 1, 1.5 * SamplesPerSecond);
            // Judges just the first tenth of a second, so a clip that begins with a long quiet
            // stretch fails even if it is loud later.
            Assert.InRange(Loudness(clip[..(SamplesPerSecond / 10)]), 0.01, 1);
            // A jump from or to silence would click. The limit 0.0005 allows a sample of at most
            // 16 out of 32768.
            Assert.InRange(Peak([.. clip[..2], .. clip[^200..]]), 0, 0.0005);
        });

        // Divided by the peak, so that the same sound at another volume does not pass for a new one.
        Assert.Distinct(clips.Select(clip => Math.Round(Loudness(clip) / Peak(clip), 3) + clip.Length));
    }

    [Theory]
    [InlineData(SfxTrainCrash, 2)]
    [InlineData(SfxTrainConnect, 1)]
    [InlineData(SfxBarrierClose, 3)]
    [InlineData(SfxRailChangeDirection, 3)]
    public void EffectsOverMusicFiveCarsAndAClickDoNotClip(AudioType effect, int atOnce)
    {
        var music = Sounds.Music.Max(track => Peak(track.AudioClip.Samples));
        var cars = 5 * Peak(Sounds.Running.Samples);

        // Adding up the peaks is the worst case, as if all sounds peaked at the same instant. A
        // sum of at most 1 therefore cannot clip, whatever the timing.
        Assert.InRange(music + cars + atOnce * Peak(Samples(effect)) + Peak(Samples(SfxUIClickBtn)), 0, 1);
    }

    [Theory]
    [InlineData(BgmLevelSelect)]
    [InlineData(BgmGamePlay)]
    public void MusicIsLongNeverFallsSilentAndJoins(AudioType track)
    {
        var samples = Samples(track);

        Assert.True(samples.Length >= 45 * SamplesPerSecond);
        // Checked second by second, because an average over the whole track would hide a gap.
        Assert.All(samples.Chunk(SamplesPerSecond), second => Assert.InRange(Loudness(second), 0.001, 1));
        AssertJoins(samples);
    }

    [Fact]
    public void RunningLoopLastsAWholeNumberOfRailsAndJoins()
    {
        Assert.Equal(0, Sounds.Running.Samples.Length % (SamplesPerSecond / 2));
        AssertJoins(Sounds.Running.Samples);
    }

    // A click is a kink in the wave: it may bend no more sharply across the seam than it does just before.
    private static void AssertJoins(short[] loop)
    {
        const int Before = 400;
        short[] seam = [.. loop[^Before..], .. loop[..4]];
        // Compares samples two apart to stay within one channel. An even slope such as 10, 12, 14
        // bends by 0, while 10, 12, 30 bends by 16. The last four bends are the ones that reach
        // into the loop's start.
        var bends = Enumerable.Range(0, Before).Select(i => Math.Abs(seam[i] - 2 * seam[i + 2] + seam[i + 4])).ToArray();

        Assert.InRange(bends[^4..].Max(), 0, 2 * bends[..^4].Max() + 2);
    }

    private static short[] Samples(AudioType type) =>
        Sounds.Effects.Concat(Sounds.Music).Single(config => config.AudioType == type).AudioClip.Samples;

    /// <summary>
    /// Divides before taking the absolute value, because Math.Abs throws for the short -32768.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / 32768.0));

    private static double Loudness(short[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample)) / 32768;
}
