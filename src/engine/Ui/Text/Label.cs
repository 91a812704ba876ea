/*
 * Paints rich text from a TextLayout that is built on demand and kept until the text or the
 * wrapping width changes. Setting Text drops the layout and marks the layout groups from the
 * parent upwards, which may size the label by PreferredSize. Paint walks the lines from the top of
 * the block downwards.
 */
namespace Sidings.Engine;

/// <summary>
/// The order matters: Paint takes half the numeric value as the share of spare width to the left of
/// a line, so 0, 0.5 or 1.
/// </summary>
public enum TextAlign { Left, Center, Right }

/// <summary>Rich text, centred vertically in its rectangle.</summary>
public sealed class Label : Graphic
{
    private const float CapHeight = 0.727f;

    private TextLayout? layout;
    private float layoutWidth;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            layout = null;
            if (IsAlive) (Transform.Parent as UiRect)?.MarkLayoutDirty();
        }
    } = "";

    public float FontSize { get; init; } = 20;

    public bool Bold { get; init; }

    public bool Wrap { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>What the sprite tag's index counts in.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public Vector2 PreferredSize => Layout.Size;

    private TextLayout Layout
    {
        get
        {
            // Without wrapping the limit stays infinite, so resizing the rectangle does not force
            // a new layout.
            float width = Wrap ? RectTransform.Width : float.PositiveInfinity;
            if (layout is null || width != layoutWidth) layout = new TextLayout(Text, FontSize, Bold, layoutWidth = width);
            return layout;
        }
    }

    protected internal override void Paint(IPainter painter, float alpha)
    {
        var bounds = RectTransform.Bounds;
        float top = bounds.Center.Y + Layout.Size.Y / 2;
        foreach (var line in Layout.Lines)
        {
            float left = bounds.Min.X + (bounds.Size.X - line.Width) * (int)Align / 2;
            float middle = top - line.FontSize * TextLayout.LineSpacing / 2;
            foreach (var (span, x) in line.Runs)
            {
                float size = FontSize * span.Scale, side = size * TextLayout.SpriteScale;
                var color = (span.Color ?? Color).Faded(alpha);
                // The height comes from the line's font size, not the run's, so runs of mixed
                // sizes share one y.
                if (span.Sprite < 0) painter.Text(span.Text, new(left + x, middle - line.FontSize * CapHeight / 2), size, Bold, color);
                else if (span.Sprite < Sprites.Count) painter.Sprite(Sprites[span.Sprite], new(new(left + x, middle - side / 2), new(side)), color);
            }
            top -= line.FontSize * TextLayout.LineSpacing;
        }
    }
}
