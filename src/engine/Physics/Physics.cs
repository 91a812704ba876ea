/*
 * Answers ray and sphere queries from one collider list per layer. BoxCollider.Refile keeps those
 * lists current through OnLayer, so queries see only active boxes. The single-hit Raycast runs the
 * buffered one with a one-slot buffer.
 */
namespace Sidings.Engine;

public readonly record struct RayHit(BoxCollider Collider, float Distance);

/// <summary>Queries against the active colliders. A ray ignores a box in which it starts.</summary>
public sealed class Physics
{
    private readonly List<BoxCollider>[] layers = [.. Enumerable.Range(0, Layers.Count).Select(_ => new List<BoxCollider>())];
    private readonly RayHit[] nearest = new RayHit[1];

    public bool Raycast(in Ray ray, out RayHit hit, float maxDistance, LayerMask mask)
    {
        bool found = Raycast(ray, nearest, maxDistance, mask) > 0;
        hit = found ? nearest[0] : default;
        return found;
    }

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns their number.</summary>
    public int Raycast(in Ray ray, Span<RayHit> hits, float maxDistance, LayerMask mask)
    {
        int count = 0;
        // Visits only the layers set in the mask: each pass clears the lowest set bit.
        for (uint bits = mask.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var collider in layers[BitOperations.TrailingZeroCount(bits)])
            {
                if (collider.Entry(ray, maxDistance) is not { } distance) continue;
                // Insertion sort from the back; on equal distances the collider found first stays
                // ahead.
                int slot = count;
                while (slot > 0 && hits[slot - 1].Distance > distance) slot--;
                if (slot == hits.Length) continue;
                count = Math.Min(count + 1, hits.Length);
                // When the buffer is full the farthest hit drops out: with two slots holding 3 and
                // 5, a hit at 4 overwrites the 5.
                hits[slot..(count - 1)].CopyTo(hits[(slot + 1)..]);
                hits[slot] = new(collider, distance);
            }
        }
        return count;
    }

    /// <summary>
    /// A point inside a box has distance 0, so boxes that enclose the centre are included.
    /// </summary>
    public BoxCollider[] OverlapSphere(Vector3 center, float radius, LayerMask mask) =>
        [.. layers.Where((_, layer) => mask.Contains(layer)).SelectMany(layer => layer).Where(box => box.DistanceTo(center) <= radius)];

    internal List<BoxCollider> OnLayer(int layer) => layers[layer];
}
