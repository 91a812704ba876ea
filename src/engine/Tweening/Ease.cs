/*
 * Maps a tween's linear progress to eased progress, with each curve running from 0 to 1.
 */
namespace Sidings.Engine;

/// <summary>The first is the default.</summary>
public enum Ease { OutQuad, Linear, InQuad, InCubic, OutCubic, InOutCubic, InOutSine, OutBack }

public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// From 1 on the result is exactly 1, so rounding in a formula cannot shift the end value.
    /// OutBack at 0.5 gives about 1.09, already past the target.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InCubic => Cube(t),
        Ease.OutCubic => 1 + Cube(t - 1),
        Ease.InOutCubic => t < 0.5f ? 4 * Cube(t) : 1 + 4 * Cube(t - 1),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (Overshoot + 1) * Cube(t - 1) + Overshoot * (t - 1) * (t - 1),
        _ => t,
    };

    private static float Cube(float t) => t * t * t;
}
