using System.Reflection;
using SkiaSharp;

namespace Sidings.Desktop;

/// <summary>The game's two weights of Inter, taken from the font package so that no system font is needed.</summary>
public sealed class Typeface : IFontMetrics
{
    private readonly SKFont regular = Load("Inter-Medium.ttf"), bold = Load("Inter-Bold.ttf");

    /// <summary>The font is shared: use it before asking for another size.</summary>
    public SKFont Font(float size, bool isBold)
    {
        var font = isBold ? bold : regular;
        font.Size = size;
        return font;
    }

    public float Width(ReadOnlySpan<char> text, float size, bool bold) => Font(size, bold).MeasureText(text);

    private static SKFont Load(string file)
    {
        // The package keeps all its files in one resource, behind an index of (name, offset, size).
        using var reader = new BinaryReader(Assembly.Load("Avalonia.Fonts.Inter").GetManifestResourceStream("!AvaloniaResources")!);
        int indexLength = reader.ReadInt32();
        reader.ReadInt32();
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!name.EndsWith(file, StringComparison.Ordinal)) continue;
            reader.BaseStream.Position = sizeof(int) + indexLength + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return new SKFont(SKTypeface.FromData(data)) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        }
        throw new StartupException($"The typeface {file} is missing.");
    }
}
