/*
 * Finds or creates the pool for a template by its id and passes spawning on to it. DeSpawn goes
 * the other way, from an object's id to the pool that made it, and gathers parked copies under one
 * root object. The pools, the root and the lookup caches are all held in WorldLocal values.
 */
namespace JX.DesignPattern;

/// <summary>One pool of reusable copies per template.</summary>
public static partial class SimplePool
{
    public const int DefaultPoolSize = 10;

    private static readonly WorldLocal<Dictionary<int, Pool>> pools = new(() => []);
    private static readonly WorldLocal<Dictionary<SceneObject, Transform>> CachedTransforms = new(() => []);
    private static readonly WorldLocal<Dictionary<(SceneObject, Type), Component?>> CachedComponents = new(() => []);
    private static readonly WorldLocal<Transform?> sRoot = new(() => null);

    /// <summary>
    /// Creates the pool but no copies. The quantity is only its starting capacity, and is ignored
    /// if the template already has a pool.
    /// </summary>
    public static void Init(Template? template = null, int qty = DefaultPoolSize)
    {
        if (template is not null) PoolOf(template, qty);
    }

    public static SceneObject Spawn(Template template) => Spawn(template, Vector3.Zero, Quaternion.Identity);

    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation) => PoolOf(template).Spawn(position, rotation);

    public static T Spawn<T>(Template<T> template, Transform? parent = null) where T : Component =>
        Spawn(template, Vector3.Zero, Quaternion.Identity, parent);

    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
        PoolOf(template).Spawn<T>(position, rotation, parent);

    public static void DeSpawn(SceneObject obj)
    {
        foreach (var pool in pools.Value.Values)
        {
            if (!pool.m_MemberIDs.Contains(obj.Id)) continue;
            pool.DeSpawnObject(obj);
            // Parking comes first and moving second. A destroyed object is not parked, and has no
            // place under the root either.
            if (obj.IsAlive) obj.Transform.SetParent(GetRootObject());
            return;
        }
        // Copies whose pool was forgotten by ClearPool also end here, since no pool knows their
        // ids any more.
        Log.Info($"Object '{obj.Name}' wasn't spawned from a pool. Destroying it instead.");
        obj.Destroy();
    }

    public static void PoolPreLoad(Template template, int qty, Transform? newParent = null) => PoolOf(template, 1).Preload(qty, newParent);

    public static SceneObject[] Preload(Template template, int qty = 1, Transform? newParent = null)
    {
        var pool = PoolOf(template, qty);
        var copies = new SceneObject[Math.Max(0, qty)];
        // All copies are spawned before any is returned. Returning each at once would let the next
        // spawn take it again, so a quantity of 3 could yield one copy three times.
        for (int i = 0; i < copies.Length; i++) copies[i] = pool.Spawn(Vector3.Zero, Quaternion.Identity, newParent);
        foreach (var copy in copies) DeSpawn(copy);
        return copies;
    }

    /// <summary>
    /// Asking does not create a pool: an unknown template simply counts as 0.
    /// </summary>
    public static int GetStackCount(Template? template) => template is null ? 0 : pools.Value.GetValueOrDefault(template.Id)?.StackCount ?? 0;

    /// <summary>Forgets every pool; their copies stay as they are.</summary>
    public static void ClearPool() => pools.Value.Clear();

    /// <summary>
    /// The root is made on first use, and made anew when the earlier one is no longer alive.
    /// </summary>
    public static Transform GetRootObject() =>
        sRoot.Value is { SceneObject.IsAlive: true } root ? root : sRoot.Value = new SceneObject("PoolingRoot").Transform;

    public static Transform GetCachedTransform(SceneObject obj)
    {
        CachedTransforms.Value.TryAdd(obj, obj.Transform);
        return CachedTransforms.Value[obj];
    }

    public static T? GetCachedComponent<T>(SceneObject obj) where T : Component
    {
        var key = (obj, typeof(T));
        // A missing component is stored as null, so that the object is not searched for it again.
        if (!CachedComponents.Value.TryGetValue(key, out var component)) CachedComponents.Value[key] = component = obj.Get<T>();
        return component as T;
    }

    private static Pool PoolOf(Template template, int qty = DefaultPoolSize) =>
        pools.Value.GetValueOrDefault(template.Id) ?? (pools.Value[template.Id] = new Pool(template, qty));
}
