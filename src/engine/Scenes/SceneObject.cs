/*
 * Ties a transform, a list of components and an activity state into one node of the scene tree. An
 * object is active in the hierarchy while it is alive, switched on itself and below an active
 * parent or at the top. The result is cached, and RefreshActive passes a change to the components
 * first and then to the children. Whatever changes one of those inputs must call RefreshActive
 * afterwards, as SetActive, Destroy and Transform.SetParent do.
 */
namespace Sidings.Engine;

/// <summary>A named node of the scene that carries components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private int layer;

    public SceneObject(string name, Transform? parent = null) : this(name, new Transform(), parent) { }

    internal SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        Transform = transform;
        transform.Attach(this, parent);
        IsActiveInHierarchy = parent?.SceneObject.IsActiveInHierarchy ?? true;
    }

    public int Id { get; } = InstanceIds.Next();

    public string Name { get; set; }

    public Transform Transform { get; }

    public bool IsAlive { get; private set; } = true;

    public bool IsActiveSelf { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public int Layer
    {
        get => layer;
        set
        {
            layer = value;
            // Only this object's collider is told; children keep their own layer.
            Get<BoxCollider>()?.Refile();
        }
    }

    internal bool SurvivesSceneLoads { get; private set; }

    internal List<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        World.Current.Lifecycle.Admit(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The nearest T on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            if (!includeInactive && !next.IsActiveInHierarchy) continue;
            yield return next;
            // Pushed last to first, so the first child is popped next. This runs when the caller
            // asks for the next object, so children added to the yielded one meanwhile are
            // included.
            for (int i = next.Transform.Children.Count - 1; i >= 0; i--) open.Push(next.Transform.Children[i].SceneObject);
        }
    }

    public void SetActive(bool active)
    {
        if (active == IsActiveSelf) return;
        IsActiveSelf = active;
        RefreshActive();
        (Transform.Parent as UiRect)?.MarkLayoutDirty();
    }

    /// <summary>Only top-level objects can outlive their scene, so this also takes the object out of its parent.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Destroys the object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        // Cleared first so that RefreshActive makes the whole subtree inactive: active components
        // hear of that before OnDestroy, and a repeated call from a hook returns above.
        IsAlive = false;
        RefreshActive();
        for (int i = 0; i < components.Count; i++) components[i].NotifyDestroyed();
        // Copied because each child's Detach removes it from this list.
        foreach (var child in Transform.Children.ToArray()) child.SceneObject.Destroy();
        Transform.Detach();
    }

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        bool active = IsAlive && IsActiveSelf && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy) return;
        IsActiveInHierarchy = active;
        // Indexed loops, because a hook may add a component or a child, which would make a foreach
        // throw.
        for (int i = 0; i < components.Count; i++) components[i].RefreshActive();
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.RefreshActive();
    }
}

internal static class InstanceIds
{
    private static int last;

    /// <summary>
    /// Objects and templates share this counter, so an object and a template get different ids too;
    /// the first is 1.
    /// </summary>
    public static int Next() => Interlocked.Increment(ref last);
}
