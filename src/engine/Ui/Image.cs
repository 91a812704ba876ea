/*
 * Hands the painter its sprite, bounds and faded colour, and paints nothing while no sprite is
 * set.
 */
namespace Sidings.Engine;

/// <summary>A sprite fitted into the rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    protected internal override void Paint(IPainter painter, float alpha)
    {
        if (Sprite is not null) painter.Sprite(Sprite, RectTransform.Bounds, Color.Faded(alpha));
    }
}
