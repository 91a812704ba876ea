/*
 * Lays out the dialog shown at the end of a chapter's normal levels, with a small train as its
 * picture, and passes the two choices and the close button to UICPopupEndNormalLevel.
 */
namespace Sidings.Content;

internal static class EndOfChapterPopup
{
    public static UICPopupEndNormalLevel Build()
    {
        var screen = Kit.Screen("End Of Chapter", Orders.Popup);
        var card = Kit.Dialog(screen, "Chapter complete!", 620, 420, out var close);
        Kit.Icon(card, Place.Top(84, -76, 130, 130), Icons.Locomotive);
        Kit.Icon(card, Place.Top(-30, -76, 130, 130), Icons.Car, Theme.Success);
        Kit.Icon(card, Place.Top(-150, -76, 130, 130), Icons.Car, Theme.Hard);
        // Drawn after the icons, which reach down to -206, so this strip of track crosses their
        // lower part.
        Kit.Shape(card, Place.Top(0, -187, 480, 7), Theme.PaperEdge, 3.5f);
        Kit.Text(card, Place.Top(0, -216, 540, 64), "You have finished this chapter's normal levels.\nWhere to now?", 22, bold: false);
        // The buttons and gap need 250 + 20 + 260 = 530 of the card's 620.
        var choices = Kit.Row(Kit.Group(card, "Choices", Place.Bottom(0, 36, 0, 68)), 20);
        return screen.Add(new UICPopupEndNormalLevel
        {
            ButtonHardLevel = Kit.Button(choices, Place.Sized(250, 68), "Hard levels", Icons.Star, ButtonStyle.Of(Theme.Hard), 24),
            ButtonNewChapter = Kit.Button(choices, Place.Sized(260, 68), "Next chapter", Icons.Onward, ButtonStyle.Primary, 24),
            ButtonClose = close,
        });
    }
}
