/*
 * Stretches, centres and turns a line so that it runs between two buttons.
 */
namespace Sidings.Interface;

/// <summary>Joins a level's button to that of the level it requires.</summary>
public sealed class UILine : UiComponent
{
    public UILine Setup(ButtonSelectLevel currentButton, ButtonSelectLevel requireButton)
    {
        Vector3 current = currentButton.Transform.Position, required = requireButton.Transform.Position;
        // Dividing by the scale cancels it: 300 apart at scale 0.5 needs a length of 600.
        RectTransform.SizeDelta = new(45, Vector3.Distance(current, required) / Transform.Scale.X);
        Transform.Position = (current + required) / 2;
        Transform.LocalRotation = Rotations.Look(Vector3.UnitZ, current - required);
        return this;
    }
}
