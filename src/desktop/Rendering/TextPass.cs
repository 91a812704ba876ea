/*
 * Draws each text as a four-vertex strip whose corners the vertex shader derives from gl_VertexID,
 * so there is no vertex buffer. Draw looks up the card by its string and has MakeCard paint a
 * missing one. A card holds cover, not colour, so one texture serves a string in any fill and
 * outline. Blending and depth state are the caller's to set, with blending for premultiplied
 * colour.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Sidings.Desktop;

/// <summary>Draws the scene's texts as camera-facing cards, each from a texture made once.</summary>
internal sealed class TextPass(GL gl, Typeface typeface)
{
    private const int CardHeight = 128;
    private const float FontSize = 120, DigitHeight = FontSize * 0.727f, OutlineWidth = 22;

    private readonly Dictionary<string, (uint Texture, float Aspect)> cards = [];
    /// <summary>
    /// A core profile draws nothing unless a vertex array is bound, even one without attributes.
    /// </summary>
    private readonly uint emptyArray = gl.GenVertexArray();

    private readonly ShaderProgram shader = new(gl, """
        uniform mat4 viewProjection;
        uniform vec3 center, right, up;
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = viewProjection * vec4(center + right * (uv.x - 0.5) + up * (0.5 - uv.y), 1);
        }
        """, """
        uniform sampler2D card;
        uniform vec4 fill, outline;
        in vec2 uv;
        out vec4 pixel;
        void main() {
            vec4 cover = texture(card, uv);
            pixel = fill * cover.r + outline * (cover.a - cover.r);
        }
        """);

    public void Draw(DrawList list)
    {
        gl.BindVertexArray(emptyArray);
        shader.Use().Set("viewProjection", list.ViewProjection);
        foreach (var text in list.Texts)
        {
            if (!cards.TryGetValue(text.Text, out var card)) cards[text.Text] = card = MakeCard(text.Text);
            // Scales the card so that its digits, not its edges, are text.Height tall: DigitHeight
            // is 120 * 0.727 = 87.24, so a height of 1 needs a card 128 / 87.24, about 1.47, high.
            float height = text.Height * CardHeight / DigitHeight;
            gl.BindTexture(TextureTarget.Texture2D, card.Texture);
            shader.Set("center", text.Position);
            shader.Set("right", list.CameraRotation.Turn(Vector3.UnitX) * height * card.Aspect);
            shader.Set("up", list.CameraRotation.Turn(Vector3.UnitY) * height);
            shader.Set("fill", text.Color);
            shader.Set("outline", text.Outline);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
    }

    /// <summary>White glyphs with a black outline: red is the fill's cover, alpha that of both.</summary>
    private unsafe (uint Texture, float Aspect) MakeCard(string text)
    {
        var font = typeface.Font(FontSize, isBold: true);
        // Adds 22 pixels on either side. The stroke is centred on the glyph's edge, so it takes 11
        // of them and leaves 11 clear.
        int width = (int)(font.MeasureText(text) + 2 * OutlineWidth);
        using var bitmap = new SKBitmap(SkiaConversions.Premultiplied(width, CardHeight));
        using var canvas = new SKCanvas(bitmap);
        using var paint = SpritePainter.NewPaint();
        canvas.Clear();
        // The outline goes first, so that the white fill then covers the inner half of its stroke.
        foreach (bool outline in (bool[])[true, false])
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (outline ? SKColors.Black : SKColors.White, outline, OutlineWidth);
            // The y is the baseline: (128 + 87.24) / 2 = 107.62 leaves 20.38 pixels both above and
            // below a digit.
            canvas.DrawText(text, width / 2f, (CardHeight + DigitHeight) / 2, SKTextAlign.Center, font, paint);
        }
        uint texture = gl.NewTexture(InternalFormat.Rgba8, width, CardHeight, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        return (texture, (float)width / CardHeight);
    }
}
