/*
 * Holds a multisampled framebuffer whose contents are drawn and then resolved, not sampled as a
 * texture. A caller binds it, draws, and calls ResolveInto to average the samples into another
 * framebuffer. The size is fixed, so a new size needs a new object.
 */
using Silk.NET.OpenGL;

namespace Sidings.Desktop;

/// <summary>A colour and a depth buffer to draw into.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint[] buffers;

    private FrameBuffer(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, Name) = (gl, width, height, gl.GenFramebuffer());
        // Attach works on the bound framebuffer, so binding comes first.
        Bind();
        buffers = [Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0), Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment)];

        uint Attach(InternalFormat format, FramebufferAttachment attachment)
        {
            uint buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Both attachments need the same sample count, or the framebuffer is incomplete.
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    public uint Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Takes four samples, or fewer where the driver's limit is lower: a limit of 2 gives 2.
    /// </summary>
    public static FrameBuffer Multisampled(GL gl, int width, int height) => new(gl, width, height, Math.Min(4, gl.GetInteger(GLEnum.MaxSamples)));

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Name);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void ResolveInto(uint destination)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Name);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        // A multisampled blit cannot scale, so the destination must match in size. Depth is not
        // copied. The read and draw bindings stay changed afterwards.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Name);
        gl.DeleteRenderbuffers(buffers);
    }
}
