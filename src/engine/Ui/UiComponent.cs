namespace Sidings.Engine;

/// <summary>A component of an interface object.</summary>
public abstract class UiComponent : Component
{
    public UiRect RectTransform => (UiRect)Transform;
}
