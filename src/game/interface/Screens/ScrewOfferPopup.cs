/*
 * Runs the exchange of a watched advertisement for screws, leaving the wording to the subclasses.
 * The opener must call SetupOnOpen after opening, since that fills in the text. A claim hands
 * Reward to the advertisement as its callback, while both other buttons close the popup unpaid.
 */
using SDK;
using Sidings.Services;

namespace Sidings.Interface;

/// <summary>Offers screws for a rewarded advertisement. It stays open until the reward is paid or the player declines.</summary>
public abstract class ScrewOfferPopup(string analyticsEvent, string placement) : UICanvas
{
    public int ScrewClaim { get; init; }

    public Label TextInfo { get; init; } = null!;

    public Button ButtonClaim { get; init; } = null!;

    public Button ButtonCancel { get; init; } = null!;

    public Button ButtonClose { get; init; } = null!;

    public abstract void SetupOnOpen();

    public void OnClickButtonClaim()
    {
        ServicesAnalytics.SendCustomEvent(analyticsEvent);
        PlayClick();
        AdsManager.Instance.ShowRewardVideo(placement, Reward, null);
    }

    public void OnClickButtonCancel()
    {
        AudioManager.Instance.PlaySoundFx(AudioType.SfxUIFailButton);
        Close();
    }

    public void OnClickButtonClose() => OnClickButtonCancel();

    protected override void OnCreate()
    {
        ButtonClaim.Clicked += OnClickButtonClaim;
        ButtonCancel.Clicked += OnClickButtonCancel;
        ButtonClose.Clicked += OnClickButtonClose;
    }

    /// <summary>
    /// Reached only as the callback given to ShowRewardVideo. The claim button itself does not
    /// close the popup, so it is still there if no reward comes.
    /// </summary>
    private void Reward()
    {
        PlayerData.Instance.AddEnergy(ScrewClaim);
        Close();
    }
}
