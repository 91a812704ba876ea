/*
 * Implements the interface's drawing calls with Skia, on the window's own framebuffer. Paint
 * prepares the surface and the screen-to-pixel matrix, then lets world.Ui call back into the other
 * methods, which need the canvas that Paint has set. Shapes are given to Skia with y negated, and
 * SetTransform undoes that. Text blobs and sprite pictures are cached between frames.
 */
using SkiaSharp;

namespace Sidings.Desktop;

/// <summary>Paints the interface over the window's picture, at the display's own resolution.</summary>
internal sealed class SkiaPainter : IPainter, IDisposable
{
    private const int MaxCachedTexts = 1024;

    private readonly Typeface typeface;
    private readonly GRContext context;
    private readonly SKPaint paint = SpritePainter.NewPaint();
    /// <summary>
    /// Colour is not part of the key, as it comes from the paint when the blob is drawn. A null
    /// value records a text that has nothing to draw.
    /// </summary>
    private readonly Dictionary<(string Text, float Size, bool Bold), SKTextBlob?> texts = [];
    private readonly SpritePainter sprites = new();
    private SKSurface? surface;
    private SKCanvas canvas = null!;
    private (int Width, int Height) size;
    private Matrix3x2 screenToPixels;

    public SkiaPainter(Typeface typeface)
    {
        this.typeface = typeface;
        // GLX hands out an address for any name, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Window.GlFunction(name));
        context = GRContext.CreateGl(functions) ?? throw new StartupException("OpenGL 3.3 is needed, but the interface cannot be drawn with this driver.");
    }

    public void Paint(World world, int width, int height)
    {
        // The scene is drawn with direct OpenGL calls, so Skia must drop what it remembers of the
        // state.
        context.ResetContext();
        if (surface is null || size != (width, height))
        {
            surface?.Dispose();
            sprites.Forget();
            // Wraps framebuffer 0, the window's, without multisampling and with the 8 stencil bits
            // that Window asks for.
            using var window = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            (canvas, size) = (surface.Canvas, (width, height));
        }
        float scale = world.Screen.PixelsPerUnit;
        // Puts the origin in the middle and turns y downwards. At 1280x720 and scale 2, the point
        // (10, 5) lands on pixel (660, 350).
        screenToPixels = new(scale, 0, 0, -scale, width / 2f, height / 2f);
        world.Ui.Paint(this);
        context.Flush();
    }

    public void SetTransform(Matrix3x2 localToScreen)
    {
        // Matrix3x2 applies the leftmost factor first: undo the negated y, go to the screen, then
        // to pixels. SKMatrix takes its values in transposed order, hence M21 before M12.
        var m = Matrix3x2.CreateScale(1, -1) * localToScreen * screenToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public void PushClip(Rect rect)
    {
        // Save keeps the matrix along with the clip, so PopClip also brings back the transform
        // that was set here. Each push needs its pop.
        canvas.Save();
        canvas.ClipRect(rect.ToSkia());
    }

    public void PopClip() => canvas.Restore();

    public void Box(Rect rect, float radius, Color color)
    {
        paint.Color = color.ToSkia();
        canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
    }

    public void Border(Rect rect, float radius, float width, Color color)
    {
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        // A stroke straddles its path, so the path moves in by half the width to keep the border
        // inside the rectangle. For 100x40 with width 4 the path is 96x36, and a radius of 10
        // becomes 8.
        Box(new(rect.Min + new Vector2(width / 2), rect.Size - new Vector2(width)), Math.Max(0, radius - width / 2), color);
        // The paint is shared, and Box and Text expect it to fill.
        paint.IsStroke = false;
    }

    public void Sprite(Sprite sprite, Rect rect, Color tint) => sprites.Draw(canvas, sprite, rect.ToSkia(), tint, screenToPixels.M11);

    public void Text(string text, Vector2 baseline, float size, bool bold, Color color)
    {
        // The cache is emptied as a whole before the lookup, so no blob is disposed between being
        // fetched and drawn.
        if (texts.Count > MaxCachedTexts) ForgetTexts();
        if (!texts.TryGetValue((text, size, bold), out var blob)) texts[(text, size, bold)] = blob = SKTextBlob.Create(text, typeface.Font(size, bold));
        paint.Color = color.ToSkia();
        if (blob is not null) canvas.DrawText(blob, baseline.X, -baseline.Y, paint);
    }

    /// <summary>
    /// The context goes last, since the surface and pictures may hold resources of it. The window's
    /// OpenGL context must still exist.
    /// </summary>
    public void Dispose()
    {
        ForgetTexts();
        sprites.Dispose();
        paint.Dispose();
        surface?.Dispose();
        context.Dispose();
    }

    private void ForgetTexts()
    {
        foreach (var blob in texts.Values) blob?.Dispose();
        texts.Clear();
    }
}
