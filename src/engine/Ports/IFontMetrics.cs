namespace Sidings.Engine;

public interface IFontMetrics
{
    float Width(ReadOnlySpan<char> text, float size, bool bold);
}

/// <summary>Stands in where there is no typeface.</summary>
internal sealed class EvenFontMetrics : IFontMetrics
{
    public float Width(ReadOnlySpan<char> text, float size, bool bold) => text.Length * size * 0.55f;
}
