/*
 * Keeps the parked copies of one template in a queue and remembers the ids of all it has made.
 * Spawn reuses the oldest living parked copy, or else instantiates and enrols a new one;
 * DeSpawnObject deactivates a copy and queues it again.
 */
namespace JX.DesignPattern;

public static partial class SimplePool
{
    /// <summary>The copies of one template. It never shrinks.</summary>
    public sealed class Pool(Template prefab, int initialQty)
    {
        private int m_NextId = 1;
        /// <summary>
        /// A negative quantity would make the queue's constructor throw, so it counts as zero. This
        /// is room only, not copies.
        /// </summary>
        private readonly Queue<SceneObject> m_Inactive = new(Math.Max(0, initialQty));
        /// <summary>
        /// SimplePool.DeSpawn searches these ids to find the pool that an object belongs to.
        /// </summary>
        internal readonly HashSet<int> m_MemberIDs = [];
        private readonly Template m_Prefab = prefab;

        /// <summary>
        /// Copies that died while parked still count until TakeParked comes upon them and drops
        /// them.
        /// </summary>
        public int StackCount => m_Inactive.Count;

        public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
        {
            var copy = TakeParked() ?? Enrol(m_Prefab.Instantiate(parent, position, rotation));
            // A reused copy still has its former pose, so the pose is set here for old and new
            // alike.
            var transform = GetCachedTransform(copy);
            (transform.Position, transform.Rotation) = (position, rotation);
            // Without a parent, a reused copy stays under the one it was parked with.
            if (parent is not null) transform.SetParent(parent);
            copy.SetActive(true);
            return copy;
        }

        public T Spawn<T>(Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
            GetCachedComponent<T>(Spawn(position, rotation, parent))!;

        public void Preload(int initialQty, Transform? parent = null)
        {
            for (int i = 0; i < initialQty; i++) Park(Enrol(m_Prefab.Instantiate(parent)));
        }

        /// <summary>An inactive copy is parked already, so returning it again does nothing. A destroyed one can never be spawned again, so it stays out.</summary>
        public void DeSpawnObject(SceneObject obj)
        {
            if (obj.IsAlive && obj.IsActiveSelf) Park(obj);
        }

        private void Park(SceneObject copy)
        {
            copy.SetActive(false);
            m_Inactive.Enqueue(copy);
        }

        private SceneObject? TakeParked()
        {
            // Parked copies die with their scene.
            while (m_Inactive.TryDequeue(out var copy))
                if (copy.IsAlive) return copy;
            return null;
        }

        private SceneObject Enrol(SceneObject copy)
        {
            copy.Name = $"{m_Prefab.Name} ({m_NextId++})";
            m_MemberIDs.Add(copy.Id);
            return copy;
        }
    }
}
