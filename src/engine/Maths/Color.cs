/*
 * Builds colours from packed hex or from hue, saturation and value, and derives variants by
 * blending. Lighter and Darker both go through Lerp.
 */
namespace Sidings.Engine;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>All three from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Subtracting the floor wraps the hue, so -0.25 becomes 0.75 and sector stays within the
        // six parts of the wheel.
        float sector = (hue - MathF.Floor(hue)) * 6;
        float Channel(int offset)
        {
            // For hue 1/3 sector is 2, so k is 1 for red, 5 for green and 3 for blue; at full
            // saturation only green keeps the value.
            float k = (offset + sector) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(k, 4 - k), 0, 1));
        }
        return new(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// The target takes this colour's alpha, so only the three colour channels move.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);
}
