/*
 * Words the screw offer opened from the resource display; both numbers are read in SetupOnOpen and
 * stay fixed while it is open.
 */
namespace Sidings.Interface;

public sealed class UICPopupAddScrew() : ScrewOfferPopup("popupAddScrewAdsReward", "ClickButtonAddScrewPopup")
{
    public const string LOCAL_POPUP_INFO =
        "Watch an ad and get <color=green>{0}</color> extra <sprite index=0>\r\nCurrent <sprite index=0> count: <color=green>{1}</color>";

    public override void SetupOnOpen() => TextInfo.Text = string.Format(LOCAL_POPUP_INFO, ScrewClaim, PlayerData.Instance.Energy);
}
