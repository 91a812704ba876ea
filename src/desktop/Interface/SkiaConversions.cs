/*
 * Converts the engine's colours, rectangles and textures to Skia's types and back. Texture pixels
 * are RGBA bytes with straight alpha, while Premultiplied describes the layout for surfaces and
 * render targets.
 */
using SkiaSharp;

namespace Sidings.Desktop;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Skia's y points down.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static SKImage ToSkia(this Texture texture) =>
        SKImage.FromPixelCopy(Straight(texture.Width, texture.Height).WithAlphaType(texture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul), texture.Pixels);

    public static unsafe Texture ToTexture(this SKImage image)
    {
        var pixels = new byte[image.Width * image.Height * 4];
        // ReadPixels converts to straight RGBA, whatever layout the image has.
        fixed (byte* into = pixels) image.ReadPixels(Straight(image.Width, image.Height), (nint)into);
        return new(image.Width, image.Height, pixels);
    }

    public static SKImageInfo Premultiplied(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKImageInfo Straight(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
