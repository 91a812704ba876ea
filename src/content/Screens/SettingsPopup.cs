/*
 * Builds the settings dialog as three toggle rows and a close button, and returns the UICSetting
 * that holds them. Each row is a shape with a SettingToggleButton on its own scene object.
 */
namespace Sidings.Content;

internal static class SettingsPopup
{
    public static UICSetting Build()
    {
        var screen = Kit.Screen("Settings", Orders.Popup);
        var card = Kit.Dialog(screen, "Settings", 500, 370, out var close);
        return screen.Add(new UICSetting
        {
            SoundFxButton = Row(card, 0, "Sound effects", Icons.Sound),
            MusicButton = Row(card, 1, "Music", Icons.Music),
            VibrationButton = Row(card, 2, "Vibration", Icons.Vibration),
            CloseButton = close,
        });
    }

    /// <summary>The whole row takes the click.</summary>
    private static SettingToggleButton Row(UiRect card, int index, string caption, Sprite icon)
    {
        // Rows are 72 high and 84 apart, which leaves 12 between them. The third starts at 96 + 2
        // * 84 = 264 and ends at 336, inside the dialog's 370; a fourth would need a taller
        // dialog.
        var row = Kit.Shape(card, Place.Top(0, -96 - index * 84, 436, 72), Theme.PaperShade, Kit.Radius);
        row.CatchesPointer = true;
        Kit.Icon(row.Transform, Place.Left(20, 0, 32, 32), icon);
        Kit.Text(row.Transform, Place.Left(68, 0, 220, 40), caption, 23, align: TextAlign.Left);

        var track = Kit.Shape(row.Transform, Place.Center(154, 0, 96, 44), Theme.FaintInk, 22).Transform;
        // The parts are laid out as for "on": the fill spans the track's full 96, and the handle,
        // 26 right of centre and 18 in radius, stops 4 short of the edge.
        var toggle = row.SceneObject.Add(new SettingToggleButton
        {
            ImageFill = Kit.Shape(track, Place.Left(0, 0, 96, 44), Theme.Success, 22).RectTransform,
            OnFillValue = 96,
            OffFillValue = 0,
            ImageOnList = [Kit.Text(track, Place.Center(-19, 0, 44, 24), "On", 17, color: Color.White).SceneObject],
            ImageOffList = [Kit.Text(track, Place.Center(19, 0, 44, 24), "Off", 17, color: Color.White).SceneObject],
            ImageHandle = Kit.Shape(track, Place.Center(26, 0, 36, 36), Color.White, 18).Transform,
        });
        // Darkens the row while the toggle is in a state other than Normal.
        row.SceneObject.Add(new Watch(() => toggle.State != ControlState.Normal, lit => row.Color = lit ? Theme.PaperShade.Darker(0.05f) : Theme.PaperShade));
        return toggle;
    }
}
