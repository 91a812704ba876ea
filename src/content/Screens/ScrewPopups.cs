/*
 * Builds the two popups that offer screws for watching an advertisement. Both come from one
 * generic builder and differ in component type and title.
 */
namespace Sidings.Content;

internal static class ScrewPopups
{
    /// <summary>
    /// Feeds both the amount printed on the tray and ScrewClaim, so the two cannot drift apart.
    /// </summary>
    private const int ScrewsPerAdvertisement = 5;

    public static UICPopupAddScrew AddScrew() => Build<UICPopupAddScrew>("More screws");

    public static UICPopupNotEnoughScrew NotEnoughScrew() => Build<UICPopupNotEnoughScrew>("Out of screws");

    /// <summary>
    /// The new() constraint lets the builder create T, and ScrewOfferPopup supplies the members set
    /// here. TextInfo is left empty, so its wording has to come from the popup.
    /// </summary>
    private static T Build<T>(string title) where T : ScrewOfferPopup, new()
    {
        var screen = Kit.Screen(title, Orders.Popup);
        var card = Kit.Dialog(screen, title, 580, 400, out var close);
        var tray = Kit.Shape(card, Place.Top(0, -88, 200, 100), Theme.PaperShade, 24).Transform;
        Kit.Icon(tray, Place.Center(-40, 0, 68, 68), Icons.Screw);
        Kit.Text(tray, Place.Center(40, 0, 80, 60), $"+{ScrewsPerAdvertisement}", 44, color: Theme.Accent);
        return screen.Add(new T
        {
            ScrewClaim = ScrewsPerAdvertisement,
            TextInfo = Kit.Text(card, Place.Top(0, -204, 540, 72), "", 22, bold: false, wrap: true),
            ButtonCancel = Kit.Button(card, Place.Bottom(-140, 34, 190, 66), "Not now", style: ButtonStyle.Quiet),
            ButtonClaim = Kit.Button(card, Place.Bottom(105, 34, 260, 66), "Watch ad", Icons.Video, ButtonStyle.Primary, 24),
            ButtonClose = close,
        });
    }
}
