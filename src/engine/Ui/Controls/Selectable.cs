namespace Sidings.Engine;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>A control that the pointer can hover over and click, through any catching graphic on it or below it.</summary>
public abstract class Selectable : UiComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>Active, and switched on both itself and in every canvas group above it.</summary>
    public bool IsUsable => IsActiveInHierarchy && Interactable && CanvasGroup.Effect(Transform).Interactable;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : World.Ui.Hovered != this ? ControlState.Normal
        : World.Ui.Pressed == this ? ControlState.Pressed
        : ControlState.Hovered;

    /// <summary>A button went down and up again on this control.</summary>
    public abstract void OnPointerClick(PointerButton button);
}
