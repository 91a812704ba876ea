/*
 * Builds the screw counter in the top right corner and hands its texts and plus button to the
 * UICPlayerResource it returns; the count and the countdown start empty here.
 */
namespace Sidings.Content;

internal static class ResourceBar
{
    public static UICPlayerResource Build()
    {
        var screen = Kit.Screen("Resources", Orders.ResourceBar);
        var bar = Kit.Card(screen, Place.TopRight(-18, -18, 190, 56)).RectTransform;
        Kit.Icon(bar, Place.Left(12, 0, 34, 34), Icons.Screw);

        var note = Kit.Row(Kit.Shape(screen, Place.TopRight(-18, -84, 0, 28), Theme.Paper, 14).RectTransform, 0, padding: 12);
        var countdown = Kit.Text(note, Place.Sized(0, 0), "", 14);
        // Ties the paper note to the countdown, so an empty countdown leaves no blank strip under
        // the card.
        screen.Add(new Watch(() => countdown.Text != "", note.SceneObject.SetActive));

        return screen.Add(new UICPlayerResource
        {
            TextEnergy = Kit.Text(bar, Place.Inset(46, 0, 52, 0), "", 24),
            TextEnergyRecoveryInfo = countdown,
            ButtonAddEnergy = Kit.Button(bar, Place.Right(-9, 2, 40, 38), null, Icons.Plus, ButtonStyle.Primary, 16),
        });
    }
}
