/*
 * Shows the three settings as toggles and passes each change to the player data. SetupOnOpen must
 * be called on opening, because it copies the stored values to the buttons. A click goes through
 * Apply to a setter of PlayerData, which applies and stores the value at once, so closing has
 * nothing to save.
 */
namespace Sidings.Interface;

public sealed class UICSetting : UICanvas
{
    public required SettingToggleButton SoundFxButton { get; init; }

    public required SettingToggleButton MusicButton { get; init; }

    public required SettingToggleButton VibrationButton { get; init; }

    public required Button CloseButton { get; init; }

    public void SetupOnOpen()
    {
        SoundFxButton.Setup(PlayerData.Instance.IsSoundFxOn);
        MusicButton.Setup(PlayerData.Instance.IsMusicOn);
        VibrationButton.Setup(PlayerData.Instance.IsVibrationOn);
    }

    public void OnClickSoundFxButton(bool value) => Apply(PlayerData.Instance.SetSoundFx, value);

    public void OnClickMusicButton(bool value) => Apply(PlayerData.Instance.SetMusic, value);

    public void OnClickVibrationButton(bool value) => Apply(PlayerData.Instance.SetVibration, value);

    public void OnClickCloseButton()
    {
        PlayClick();
        Close();
    }

    protected override void OnCreate()
    {
        SoundFxButton.OnClick += OnClickSoundFxButton;
        MusicButton.OnClick += OnClickMusicButton;
        VibrationButton.OnClick += OnClickVibrationButton;
        CloseButton.Clicked += OnClickCloseButton;
    }

    private static void Apply(Action<bool> setting, bool value)
    {
        // The click is requested under the old setting: before the sound is turned off, but also
        // before it is turned on.
        PlayClick();
        setting(value);
    }
}
