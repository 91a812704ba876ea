namespace Sidings.Engine;

/// <summary>Draws the interface. Shapes are given in the space of the last transform; y points up.</summary>
public interface IPainter
{
    void SetTransform(Matrix3x2 localToScreen);

    void PushClip(Rect rect);

    void PopClip();

    void Box(Rect rect, float radius, Color color);

    /// <summary>A line of the given width just inside the rectangle.</summary>
    void Border(Rect rect, float radius, float width, Color color);

    /// <summary>Layers without a colour of their own take the tint; its alpha fades them all.</summary>
    void Sprite(Sprite sprite, Rect rect, Color tint);

    void Text(string text, Vector2 baseline, float size, bool bold, Color color);
}
