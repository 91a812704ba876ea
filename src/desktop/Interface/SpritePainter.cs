using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Sidings.Desktop;

internal static class SpritePainter
{
    private static readonly ConditionalWeakTable<SpriteLayer, SKPath> Paths = [];
    private static readonly ConditionalWeakTable<Texture, SKImage> Images = [];

    /// <summary>Draws the sprite as large as fits, centred in the rectangle.</summary>
    public static void Draw(SKCanvas canvas, SKPaint paint, Sprite sprite, SKRect rect, Color tint)
    {
        if (sprite.Texture is { } texture)
        {
            paint.Color = tint.ToSkia();
            canvas.DrawImage(Images.GetValue(texture, t => t.ToSkia()), rect.AspectFit(new(texture.Width, texture.Height)), new SKSamplingOptions(SKFilterMode.Linear), paint);
            return;
        }

        var square = rect.AspectFit(new(1, 1));
        canvas.Save();
        canvas.Translate(square.Left, square.Top);
        canvas.Scale(square.Width / Sprite.Grid);
        for (int i = 0; i < sprite.Layers.Count; i++)
        {
            var layer = sprite.Layers[i];
            paint.Color = (layer.Color?.Faded(tint.A) ?? tint).ToSkia();
            paint.IsStroke = layer.Stroke > 0;
            paint.StrokeWidth = layer.Stroke;
            canvas.DrawPath(Paths.GetValue(layer, l => SKPath.ParseSvgPathData(l.Path) ?? throw new FormatException($"Not a path: {l.Path}")), paint);
        }
        paint.IsStroke = false;
        canvas.Restore();
    }

    public static SKPaint NewPaint() => new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static Texture Rasterise(Sprite sprite, int size)
    {
        using var surface = SKSurface.Create(SkiaConversions.Premultiplied(size, size));
        using var paint = NewPaint();
        Draw(surface.Canvas, paint, sprite, SKRect.Create(size, size), Color.White);
        using var image = surface.Snapshot();
        return image.ToTexture();
    }
}
