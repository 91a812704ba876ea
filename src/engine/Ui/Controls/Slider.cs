namespace Sidings.Engine;

/// <summary>Shows a value from 0 to 1 by how far its fill reaches.</summary>
public sealed class Slider(UiRect fill) : UiComponent
{
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            fill.AnchorMax = fill.AnchorMax with { X = field };
        }
    }

    public Tween SlideTo(float value, float duration) => Tween.Float(SceneObject, Value, value, duration, v => Value = v);
}
