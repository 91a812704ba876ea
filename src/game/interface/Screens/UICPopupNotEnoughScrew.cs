/*
 * Words the screw offer that TryPay opens when a payment is refused; SetupOnOpen puts the reward
 * into the text.
 */
namespace Sidings.Interface;

public sealed class UICPopupNotEnoughScrew() : ScrewOfferPopup("popupNotEnoughScrewAdsReward", "ClickButtonAddScrewNotEnough")
{
    public const string LOCAL_POPUP_INFO =
        "You don't have enough <sprite index=0> to run the wagon\r\nWatch an ad and get <color=green>{0}</color> extra <sprite index=0>";

    public override void SetupOnOpen() => TextInfo.Text = string.Format(LOCAL_POPUP_INFO, ScrewClaim);
}
