namespace Sidings.Engine;

/// <summary>Something painted in its rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, even where nothing is visible.</summary>
    public bool CatchesPointer { get; set; }

    protected internal abstract void Paint(IPainter painter, float alpha);
}
