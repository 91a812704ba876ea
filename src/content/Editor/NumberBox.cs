/*
 * Builds a number input from a box, a caret and an empty label, and hands the last two to the
 * NumberField that sits on the box.
 */
namespace Sidings.Content;

internal static class NumberBox
{
    public static NumberField Build(Transform parent, Place place)
    {
        var box = Kit.Shape(parent, place, Color.White, 10);
        // Kit.Shape lets the pointer through, so catching it has to be turned on here.
        box.CatchesPointer = true;
        var caret = Kit.Shape(box.Transform, Place.Center(0, 0, 3, 24), Theme.Accent.Faded(0.45f), 2).RectTransform;
        var field = box.SceneObject.Add(new NumberField { Caret = caret, Label = Kit.Text(box.Transform, Place.Fill, "", 19) });
        box.SceneObject.Add(new Watch(
            () => field.IsFocused || field.State != ControlState.Normal,
            lit => (box.BorderWidth, box.BorderColor) = lit ? (2.5f, Theme.Accent) : (1.5f, Theme.PaperEdge)));
        return field;
    }
}
