using Sidings.Interface;

namespace Sidings.Content;

/// <summary>Every clip in the game, and the balance between them.</summary>
/// <remarks>
/// The device adds its streams without a limiter, so the peaks are a budget: the music, five running cars, two crashes
/// and a click must together stay under 1. Sounds that come several at a time are the quietest.
/// </remarks>
public static class Sounds
{
    public static readonly AudioConfig[] Effects =
    [
        Effect(AudioType.SfxRailAdd, EffectVoices.RailAdd, peak: 0.2f),
        Effect(AudioType.SfxRailClear, EffectVoices.RailClear, peak: 0.19f),
        Effect(AudioType.SfxRailChangeDirection, EffectVoices.RailChangeDirection, peak: 0.135f),
        Effect(AudioType.SfxBarrierOpen, EffectVoices.BarrierOpen, peak: 0.13f),
        Effect(AudioType.SfxBarrierClose, EffectVoices.BarrierClose, peak: 0.13f),
        Effect(AudioType.SfxTrainConnect, EffectVoices.TrainConnect, peak: 0.27f),
        Effect(AudioType.SfxTrainCrash, EffectVoices.TrainCrash, peak: 0.2f),
        Effect(AudioType.SfxUIClickBtn, EffectVoices.Click, peak: 0.17f),
        Effect(AudioType.SfxUIFailButton, EffectVoices.Cancel, peak: 0.2f),
        Effect(AudioType.SfxUILevelUndo, EffectVoices.Undo, peak: 0.17f),
        Effect(AudioType.SfxUILevelReset, EffectVoices.Reset, peak: 0.18f),
        Effect(AudioType.SfxUIMapMenuSelect, EffectVoices.MapSelect, peak: 0.18f),
    ];

    public static readonly AudioConfig[] Music =
    [
        Config(AudioType.BgmLevelSelect, () => MenuTheme.Score.Perform(new Room(seconds: 1.2f, level: 0.08f), peak: 0.28f)),
        Config(AudioType.BgmGamePlay, () => PuzzleTheme.Score.Perform(new Room(seconds: 2, level: 0.085f), peak: 0.19f)),
    ];

    /// <summary>The loop of one moving car.</summary>
    public static readonly AudioClip Running = new(nameof(Running), () => RunningSound.Perform(Tabletop(), peak: 0.028f));

    /// <summary>Synthesises every clip now, so that none holds up the game when first played. Safe on any thread.</summary>
    public static void Prepare()
    {
        foreach (var clip in Music.Concat(Effects).Select(config => config.AudioClip).Append(Running))
        {
            _ = clip.Samples;
        }
    }

    private static Room Tabletop() => new(seconds: 0.3f, level: 0.07f);

    private static AudioConfig Effect(AudioType type, Func<Voice[]> voices, float peak) =>
        Config(type, () => Mixdown.Once(voices(), Tabletop(), peak));

    private static AudioConfig Config(AudioType type, Func<short[]> make) => new(type, new AudioClip(type.ToString(), make));
}
