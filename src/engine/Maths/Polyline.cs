namespace Sidings.Engine;

internal static class Polyline
{
    /// <summary>The fractional point index that lies a share of the way along, given each point's distance from the first.</summary>
    public static float Locate(ReadOnlySpan<float> distances, float fraction)
    {
        float goal = Math.Clamp(fraction, 0, 1) * distances[^1];
        int found = distances.BinarySearch(goal);
        if (found >= 0) return found;
        int before = ~found - 1;
        return before + (goal - distances[before]) / (distances[before + 1] - distances[before]);
    }
}
