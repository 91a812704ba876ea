/*
 * Lets the engine draw into a texture, fill it from a picture or read it back. Draw renders
 * through a temporary multisampled buffer that is resolved into the framebuffer around the
 * texture. Copy and ReadPixels translate between the engine's straight alpha with the top row
 * first and the device's layout, using Skia for the alpha and FlipRows for the order.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Sidings.Engine.Texture;

namespace Sidings.Desktop;

/// <summary>An off-screen picture. On the device it is premultiplied and its bottom row comes first.</summary>
internal sealed unsafe class RenderTarget : IRenderTarget
{
    private readonly GL gl;
    private readonly Renderer renderer;
    private readonly uint texture, framebuffer;

    public RenderTarget(GL gl, Renderer renderer, int width, int height)
    {
        (this.gl, this.renderer, Width, Height) = (gl, renderer, width, height);
        texture = gl.NewTexture(InternalFormat.Rgba8, width, height);
        framebuffer = gl.NewFramebuffer(texture, FramebufferAttachment.ColorAttachment0);
    }

    public int Width { get; }

    public int Height { get; }

    public void Draw(DrawList list)
    {
        using var samples = FrameBuffer.Multisampled(gl, Width, Height);
        renderer.DrawScene(list, samples, framebuffer);
    }

    public void Copy(Texture source)
    {
        var pixels = new byte[Width * Height * 4];
        using var image = source.ToSkia();
        // Skia multiplies the colours by alpha here but does not scale, so the source should have
        // the target's size.
        fixed (byte* into = pixels) image.ReadPixels(SkiaConversions.Premultiplied(Width, Height), (nint)into);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Skia may have left a row length behind, while these rows are tightly packed.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, FlipRows(pixels));
    }

    public Texture ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        // ReadPixels reads from the bound framebuffer, so the target has to be bound first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        using var image = SKImage.FromPixelCopy(SkiaConversions.Premultiplied(Width, Height), FlipRows(pixels));
        // ToTexture divides the alpha out again; with 8 bits a channel, faint colours can come
        // back slightly changed.
        return image.ToTexture();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private byte[] FlipRows(byte[] pixels)
    {
        var flipped = new byte[pixels.Length];
        // With a height of 3, row 0 goes to 2, row 1 stays and row 2 goes to 0. Flipping twice
        // restores the order, so both directions share this method.
        for (int row = 0, stride = Width * 4; row < Height; row++) Array.Copy(pixels, row * stride, flipped, (Height - 1 - row) * stride, stride);
        return flipped;
    }
}
