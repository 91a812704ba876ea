using Silk.NET.OpenGL;

namespace Sidings.Desktop;

/// <summary>The depth of the solid things as the sun sees them.</summary>
internal sealed class ShadowMap
{
    public const int Size = 1536;

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint texture, framebuffer;

    public unsafe ShadowMap(GL gl)
    {
        this.gl = gl;
        shader = new(gl, GpuMeshes.Attributes + """
            uniform mat4 toSunClip;
            void main() { gl_Position = toSunClip * (world * vec4(position, 1)); }
            """, "void main() { }");
        texture = gl.NewTexture(InternalFormat.DepthComponent16, Size, Size);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        framebuffer = gl.NewFramebuffer(texture, FramebufferAttachment.DepthAttachment);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 ToMap { get; private set; }

    /// <summary>Draws the map and leaves it bound on unit 0.</summary>
    public void Draw(DrawList list, GpuMeshes meshes)
    {
        // Wide enough for the whole board; a fixed frame keeps the shadows' edges from crawling when the camera moves.
        const float Width = 20, Depth = 60;
        // The lower the sun, the flatter the board looks to it.
        float height = Width * list.Lighting.ToSun.Y + 2;
        var toClip = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(-list.Lighting.ToSun))) * Matrix4x4.CreateScale(2 / Width, 2 / height, 2 / Depth);
        ToMap = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // The outermost texels stay clear, so whatever lies beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(2, 2, Size - 4, Size - 4);
        shader.Use().Set("toSunClip", toClip);
        meshes.Draw(list, Surface.Solid);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
