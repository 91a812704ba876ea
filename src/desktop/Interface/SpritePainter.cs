using SkiaSharp;

namespace Sidings.Desktop;

/// <summary>Draws sprites from pictures made once for each size and colour: filling their paths anew in every frame is slow.</summary>
internal sealed class SpritePainter : IDisposable
{
    /// <summary>Room around the grid for strokes that hang over it, as a share of its side.</summary>
    private const float Margin = 1 / Sprite.Grid;

    /// <summary>Small pictures are made at twice their size, to stay sharp between pixels.</summary>
    private const int SmallSide = 160;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(Sprite Sprite, int Side, Color Tint), SKImage> pictures = [];
    private readonly SKPaint fade = new();

    public static SKPaint NewPaint() => new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static Texture ToTexture(Sprite sprite, int side)
    {
        using var image = Rasterise(sprite, side, Color.White, margin: 0);
        return image.ToTexture();
    }

    /// <summary>Draws the sprite as large as fits, centred in the rectangle.</summary>
    public void Draw(SKCanvas canvas, Sprite sprite, SKRect rect, Color tint, float pixelsPerUnit)
    {
        rect = rect.AspectFit(sprite.Texture is { } texture ? new(texture.Width, texture.Height) : new(1, 1));
        if (sprite.Texture is null) rect.Inflate(rect.Width * Margin, rect.Height * Margin);
        int side = (int)MathF.Ceiling(rect.Width * pixelsPerUnit);
        if (side <= 0) return;

        var key = (sprite, side, tint with { A = 1 });
        if (!pictures.TryGetValue(key, out var picture))
            pictures[key] = picture = sprite.Texture?.ToSkia() ?? Rasterise(sprite, side < SmallSide ? 2 * side : side, key.Item3, Margin);
        fade.Color = tint.ToSkia();
        canvas.DrawImage(picture, rect, Smooth, fade);
    }

    /// <summary>Call it when the window's size changes, or every size it ever had would be kept.</summary>
    public void Forget()
    {
        foreach (var picture in pictures.Values) picture.Dispose();
        pictures.Clear();
    }

    public void Dispose()
    {
        Forget();
        fade.Dispose();
    }

    private static SKImage Rasterise(Sprite sprite, int side, Color tint, float margin)
    {
        using var surface = SKSurface.Create(SkiaConversions.Premultiplied(side, side));
        using var paint = NewPaint();
        surface.Canvas.Scale(side / (Sprite.Grid * (1 + 2 * margin)));
        surface.Canvas.Translate(Sprite.Grid * margin, Sprite.Grid * margin);
        foreach (var layer in sprite.Layers)
        {
            using var path = SKPath.ParseSvgPathData(layer.Path) ?? throw new FormatException($"Not a path: {layer.Path}");
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = ((layer.Color ?? tint).ToSkia(), layer.Stroke > 0, layer.Stroke);
            surface.Canvas.DrawPath(path, paint);
        }
        return surface.Snapshot();
    }
}
