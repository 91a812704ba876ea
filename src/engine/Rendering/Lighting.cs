namespace Sidings.Engine;

/// <summary>One sun and an ambient light that is <paramref name="Sky"/> from above and <paramref name="Bounce"/> from below.</summary>
public readonly record struct Lighting(Vector3 ToSun, Color Sun, Color Sky, Color Bounce)
{
    public static readonly Lighting Daylight =
        new(Vector3.Normalize(new(-0.5f, 0.78f, -0.38f)), new(0.47f, 0.41f, 0.31f), new(0.64f, 0.68f, 0.77f), new(0.50f, 0.48f, 0.50f));

    public static Lighting Lerp(Lighting from, Lighting to, float t) => new(
        Vector3.Normalize(Vector3.Lerp(from.ToSun, to.ToSun, t)),
        Color.Lerp(from.Sun, to.Sun, t),
        Color.Lerp(from.Sky, to.Sky, t),
        Color.Lerp(from.Bounce, to.Bounce, t));
}
