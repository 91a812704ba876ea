using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Sidings.Engine.Texture;

namespace Sidings.Desktop;

/// <summary>Draws a frame: the main camera's picture, then the interface over it.</summary>
internal sealed class Renderer : IGraphicsDevice, IDisposable
{
    private readonly GL gl = GL.GetApi(Window.GlFunction);
    private readonly DrawList list = new();
    private readonly Typeface typeface;
    private readonly SkiaPainter painter;
    private ScenePass? scenePass;
    private FrameBuffer? multisampled;

    public Renderer(Typeface typeface)
    {
        this.typeface = typeface;
        painter = new SkiaPainter(typeface);
    }

    public void DrawFrame(World world, int width, int height)
    {
        if (Camera.Main is { } camera)
        {
            camera.Collect(list, (float)width / height);
            if (multisampled is null || (multisampled.Width, multisampled.Height) != (width, height))
            {
                multisampled?.Dispose();
                multisampled = FrameBuffer.Multisampled(gl, width, height);
            }
            DrawScene(list, multisampled, 0);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Disable(EnableCap.ScissorTest);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        painter.Paint(world, width, height);
    }

    public IRenderTarget CreateTarget(int width, int height) => new RenderTarget(gl, this, width, height);

    public byte[]? EncodePng(Texture texture)
    {
        using var image = texture.ToSkia();
        using var png = image?.Encode(SKEncodedImageFormat.Png, 100);
        return png?.ToArray();
    }

    /// <summary>Draws into the multisampled buffer and resolves that into the framebuffer of the given name.</summary>
    public void DrawScene(DrawList scene, FrameBuffer samples, uint destination)
    {
        // Made on first use: the loading screen has no 3D, and should not wait for its shaders.
        (scenePass ??= new ScenePass(gl, typeface)).Draw(scene, samples);
        samples.ResolveInto(destination);
    }

    /// <summary>The GL objects go with the context.</summary>
    public void Dispose() => painter.Dispose();
}
