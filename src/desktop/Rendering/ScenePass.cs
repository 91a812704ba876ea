using Silk.NET.OpenGL;

namespace Sidings.Desktop;

/// <summary>Draws a draw list: shadows, lit meshes, then the texts.</summary>
internal sealed class ScenePass(GL gl, Typeface typeface)
{
    // Faces are flat, so light is worked out per vertex and only the shadow per pixel.
    private const string VertexShader = GpuMeshes.Attributes + """
        uniform mat4 viewProjection, toShadowMap;
        uniform vec3 toSun;
        uniform vec4 sun, sky, bounce;
        uniform float backdrop;
        centroid out vec4 shaded;
        centroid out vec3 sunlit;
        out vec3 inShadowMap;
        void main() {
            vec4 place = world * vec4(position, 1);
            vec3 facing = normalize(mat3(world) * normal);
            vec3 colour = rgbGlow.rgb * tint.rgb;
            shaded = vec4(colour * mix(mix(bounce.rgb, sky.rgb, facing.y * 0.5 + 0.5), vec3(1), rgbGlow.a), tint.a);
            sunlit = colour * sun.rgb * max(dot(facing, toSun), 0) * (1 - rgbGlow.a);
            inShadowMap = (toShadowMap * (place + vec4(facing * 0.035 + toSun * 0.02, 0))).xyz;
            gl_Position = viewProjection * place;
            gl_Position.z = mix(gl_Position.z, gl_Position.w * 0.99999, backdrop);
        }
        """;

    private static readonly string FragmentShader = $$"""
        uniform sampler2DShadow shadowMap;
        centroid in vec4 shaded;
        centroid in vec3 sunlit;
        in vec3 inShadowMap;
        out vec4 pixel;
        void main() {
            const vec3 spread = vec3(0.55, 0.45, 0) / {{ShadowMap.Size}};
            float inSun = (texture(shadowMap, inShadowMap + spread) + texture(shadowMap, inShadowMap - spread)) * 0.5;
            pixel = vec4(shaded.rgb + sunlit * inSun, 1) * shaded.a;
        }
        """;

    private readonly ShaderProgram lit = new(gl, VertexShader, FragmentShader);
    private readonly GpuMeshes meshes = new(gl);
    private readonly ShadowMap shadows = new(gl);
    private readonly TextPass texts = new(gl, typeface);

    public void Draw(DrawList list, FrameBuffer target)
    {
        ResetState();
        shadows.Draw(list, meshes);

        target.Bind();
        var back = list.Background;
        gl.ClearColor(back.R * back.A, back.G * back.A, back.B * back.A, back.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        lit.Use().Set("viewProjection", list.ViewProjection);
        lit.Set("toShadowMap", shadows.ToMap);
        lit.Set("toSun", list.Lighting.ToSun);
        lit.Set("sun", list.Lighting.Sun);
        lit.Set("sky", list.Lighting.Sky);
        lit.Set("bounce", list.Lighting.Bounce);
        meshes.Draw(list, Surface.Solid);
        // A software renderer can now fill these pixels while it transforms the rest, which is worth a third of the frame rate.
        gl.Flush();
        meshes.Draw(list, Surface.Ground);
        lit.Set("backdrop", 1);
        meshes.Draw(list, Surface.Backdrop);
        lit.Set("backdrop", 0);

        gl.Enable(EnableCap.Blend);
        meshes.Draw(list, Surface.Translucent);
        gl.DepthMask(false);
        texts.Draw(list);
    }

    /// <summary>Skia shares the context and leaves its state as it pleases.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // The world is left-handed like clip space, so nothing is mirrored; front faces merely wind clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }
}
