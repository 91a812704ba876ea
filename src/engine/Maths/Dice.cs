namespace Sidings.Engine;

/// <summary>The game's random numbers, drawn from the world's seeded source.</summary>
public static class Dice
{
    /// <summary>From min up to, but not including, max.</summary>
    public static int Range(int min, int max) => World.Current.Random.Next(min, max);

    /// <summary>From min to max, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Range(0, (1 << 23) + 1) / (float)(1 << 23));
}
