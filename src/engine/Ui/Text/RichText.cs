using System.Globalization;
using System.Text.RegularExpressions;

namespace Sidings.Engine;

/// <summary>A stretch of text in one style, a line break ("\n"), or an inline sprite (empty text).</summary>
public readonly record struct TextSpan(string Text, float Scale, Color? Color, int Sprite = -1);

/// <summary>Reads the tags color, size and sprite. Anything else in angle brackets is ordinary text.</summary>
public static partial class RichText
{
    /// <summary>Deeper than pure green, to be readable on light panels.</summary>
    private static readonly Color Green = Color.Hex(0x1B9442);

    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        Stack<Color?> colors = new([null]);
        Stack<float> scales = new([1]);
        int from = 0;
        for (var tag = Markup().Match(text); ; tag = tag.NextMatch())
        {
            int to = tag.Success ? tag.Index : text.Length;
            if (to > from) spans.Add(new(text[from..to], scales.Peek(), colors.Peek()));
            if (!tag.Success) return spans;
            from = to + tag.Length;

            if (tag.Groups["hex"] is { Success: true } hex) colors.Push(Color.Hex(int.Parse(hex.ValueSpan, NumberStyles.HexNumber)));
            else if (tag.Groups["size"] is { Success: true } size) scales.Push(int.Parse(size.ValueSpan) / 100f);
            else if (tag.Groups["sprite"] is { Success: true } sprite) spans.Add(new("", scales.Peek(), null, int.Parse(sprite.ValueSpan)));
            else if (tag.ValueSpan is "<color=green>") colors.Push(Green);
            else if (tag.ValueSpan is "</color>" && colors.Count > 1) colors.Pop();
            else if (tag.ValueSpan is "</size>" && scales.Count > 1) scales.Pop();
            else if (tag.ValueSpan[^1] == '\n') spans.Add(new("\n", scales.Peek(), null));
        }
    }

    [GeneratedRegex(@"\r?\n|</color>|</size>|<color=(?:green|#(?<hex>[0-9A-Fa-f]{6}))>|<size=(?<size>[0-9]{1,3})%>|<sprite index=(?<sprite>[0-9]{1,2})>")]
    private static partial Regex Markup();
}
