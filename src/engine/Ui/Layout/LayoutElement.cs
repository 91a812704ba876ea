namespace Sidings.Engine;

/// <summary>Tells an enclosing layout group what size its object would like.</summary>
public sealed class LayoutElement : UiComponent
{
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }
}
