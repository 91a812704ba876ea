/*
 * Adds helpers to GL that create a texture and a framebuffer around it. Both work through OpenGL's
 * current bindings and leave the new object bound, so they replace what was bound before. The
 * caller owns the returned names and has to delete them.
 */
using Silk.NET.OpenGL;

namespace Sidings.Desktop;

internal static class GlTextures
{
    /// <summary>A smoothly filtered, clamped texture, left bound on unit 0. Without pixels its content is undefined.</summary>
    public static unsafe uint NewTexture(this GL gl, InternalFormat format, int width, int height, void* pixels = null)
    {
        uint texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Skia leaves its own row length behind.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // Any format but Rgba8 is treated as depth.
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, pixels);
        // The default filter expects mipmaps; with level 0 alone the texture would be incomplete.
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>
    /// Acts on the texture bound to the active unit, so bind first.
    /// </summary>
    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>A framebuffer that draws into the texture, left bound.</summary>
    public static uint NewFramebuffer(this GL gl, uint texture, FramebufferAttachment attachment)
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return framebuffer;
    }
}
