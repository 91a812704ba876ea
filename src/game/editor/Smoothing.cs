/*
 * Eases a point towards a target, one call per time step.
 */
namespace Sidings.Editor;

internal static class Smoothing
{
    /// <summary>One step of a critically damped spring. It never goes past its target.</summary>
    public static Vector3 Step(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        float omega = 2 / Math.Max(0.0001f, smoothTime), x = omega * delta;
        // Approximates exp(-x): at x = 1 it gives 1 / 2.715, about 0.368.
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        Vector3 offset = current - target, push = (velocity + omega * offset) * delta;
        var remaining = (offset + push) * decay;
        // A negative product means the step has crossed to the target's far side.
        bool overshoots = Vector3.Dot(offset, remaining) < 0;
        velocity = overshoots ? Vector3.Zero : (velocity - omega * push) * decay;
        return overshoots ? target : target + remaining;
    }
}
