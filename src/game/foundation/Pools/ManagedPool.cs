/*
 * Hands out components through a HookedPool whose four callbacks are the virtual hooks below, and
 * lists those in use so that ReleaseAll can return them together. InitPool has to run first, or
 * Pool throws.
 */
using Sidings.Foundation;

namespace JX.DesignPattern;

/// <summary>A bounded pool of components that knows which are handed out. Override the hooks to change what pooling means.</summary>
public class ManagedPool<T> where T : Component
{
    private Template<T>? m_Prefab;
    private HookedPool<T>? m_Pool;
    private Transform? m_Parent;
    private List<T> m_ActiveObject = [];

    public HookedPool<T> Pool
    {
        get => m_Pool ?? throw new InvalidOperationException("You need to call InitPool before using it.");
        set => m_Pool = value;
    }

    public void InitPool(Template<T> template, Transform? parent = null, int initial = 10, int max = 20, bool collectionChecks = false)
    {
        (m_Prefab, m_Parent, m_ActiveObject) = (template, parent, []);
        // Nothing is created here. The initial number only sizes the stack, and max limits how
        // many released objects are held: with 20 held, the next one released is destroyed.
        Pool = new(CreateSetup, GetSetup, ReleaseSetup, DestroySetup, collectionChecks, initial, max);
    }

    public T Get()
    {
        var obj = Pool.Get();
        m_ActiveObject.Add(obj);
        return obj;
    }

    public void Release(T obj)
    {
        m_ActiveObject.Remove(obj);
        Pool.Release(obj);
    }

    public void ReleaseAll()
    {
        // Goes to the pool directly, because this class's Release would change the list while it
        // is being enumerated.
        foreach (var obj in m_ActiveObject) Pool.Release(obj);
        m_ActiveObject.Clear();
    }

    protected virtual T CreateSetup() => m_Prefab!.Instantiate(m_Parent);

    protected virtual void GetSetup(T obj) => obj.SceneObject.SetActive(true);

    protected virtual void ReleaseSetup(T obj) => obj.SceneObject.SetActive(false);

    protected virtual void DestroySetup(T obj) => obj.SceneObject.Destroy();
}
