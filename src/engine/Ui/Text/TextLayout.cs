/*
 * Breaks parsed rich text into lines and measures them with the platform's fonts. The constructor
 * does the work: it takes each span word by word, opens a line at a break or when the limit would
 * be passed, and records each run with its x from the line's start. A second pass adds up the line
 * heights for Size.
 */
namespace Sidings.Engine;

/// <summary>Rich text broken into lines no wider than a limit.</summary>
internal sealed class TextLayout
{
    public const float LineSpacing = 1.3f;
    public const float SpriteScale = 1.2f;

    public TextLayout(string text, float fontSize, bool bold, float maxWidth)
    {
        var fonts = World.Current.Platform.Fonts;
        var line = NewLine();
        foreach (var span in RichText.Parse(text))
        {
            float size = fontSize * span.Scale;
            if (span.Text == "\n")
            {
                line = NewLine();
                continue;
            }
            int start = 0;
            // The body runs at least once, so a sprite span, whose text is empty, still gets its
            // run.
            do
            {
                // A word and the blanks after it; the blanks may hang over the edge.
                int end = float.IsInfinity(maxWidth) ? span.Text.Length : EndOfWord(span.Text, start);
                string word = span.Text[start..end];
                float advance = span.Sprite >= 0 ? size * SpriteScale : fonts.Width(word, size, bold);
                // With a limit of 100, a word 95 wide that its blank brings to 102 still fits, and
                // the next word wraps.
                float visible = word.EndsWith(' ') ? fonts.Width(word.AsSpan().TrimEnd(' '), size, bold) : advance;
                // An empty line takes its first word whatever the width, so an overlong word
                // overflows rather than leaving a blank line above it.
                if (line.Pen + visible > maxWidth && line.Runs.Count > 0) line = NewLine();
                line.Runs.Add((span with { Text = word }, line.Pen));
                if (visible > 0) line.Width = line.Pen + visible;
                line.Pen += advance;
                line.FontSize = Math.Max(line.FontSize, size);
                start = end;
            }
            while (start < span.Text.Length);
        }

        float width = 0, height = 0;
        foreach (var each in Lines)
        {
            // A line without runs, as between two breaks, takes the base size and so keeps its
            // height.
            if (each.FontSize == 0) each.FontSize = fontSize;
            (width, height) = (Math.Max(width, each.Width), height + each.FontSize * LineSpacing);
        }
        Size = new(width, height);
    }

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; }

    private static int EndOfWord(string text, int index)
    {
        while (index < text.Length && text[index] != ' ') index++;
        while (index < text.Length && text[index] == ' ') index++;
        return index;
    }

    private Line NewLine()
    {
        Lines.Add(new Line());
        return Lines[^1];
    }

    public sealed class Line
    {
        public float Pen, Width, FontSize;

        public List<(TextSpan Span, float X)> Runs { get; } = [];
    }
}
