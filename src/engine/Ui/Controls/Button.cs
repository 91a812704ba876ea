/*
 * Raises Clicked for a primary click, provided the control is usable on release.
 */
namespace Sidings.Engine;

public sealed class Button : Selectable
{
    public event Action? Clicked;

    public override void OnPointerClick(PointerButton button)
    {
        if (button == PointerButton.Primary && IsUsable) Clicked?.Invoke();
    }
}
