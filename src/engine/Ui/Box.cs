namespace Sidings.Engine;

/// <summary>A rounded rectangle, with an optional border and a lip that shows below it like the side of a block.</summary>
public sealed class Box : Graphic
{
    public float Radius { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; }

    public float LipHeight { get; set; }

    public Color LipColor { get; set; }

    protected internal override void Paint(IPainter painter, float alpha)
    {
        var bounds = RectTransform.Bounds;
        if (LipHeight > 0) painter.Box(bounds with { Min = bounds.Min - Vector2.UnitY * LipHeight }, Radius, LipColor.Faded(alpha));
        if (Color.A > 0) painter.Box(bounds, Radius, Color.Faded(alpha));
        if (BorderWidth > 0) painter.Border(bounds, Radius, BorderWidth, BorderColor.Faded(alpha));
    }
}
