namespace Sidings.Engine;

/// <summary>A recipe for an object. Each copy is fully wired and placed before its creation hooks run.</summary>
public class Template(string name, Func<SceneObject> recipe)
{
    public int Id { get; } = InstanceIds.Next();

    public string Name => name;

    /// <summary>The class of the component that the template stands for, if any.</summary>
    public virtual Type? ComponentType => null;

    /// <summary>Makes a copy. It keeps the recipe's local placement, unless a world position or rotation is given.</summary>
    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        World.Current.Lifecycle.Build(() =>
        {
            var copy = recipe();
            copy.Name = name;
            if (parent is not null)
            {
                copy.Transform.Detach();
                copy.Transform.Attach(copy, parent);
                copy.RefreshActive();
            }
            if (position is { } p) copy.Transform.Position = p;
            if (rotation is { } r) copy.Transform.Rotation = r;
            return copy;
        });
}

/// <summary>A template known by the component on its top object.</summary>
public sealed class Template<T>(string name, Func<T> recipe) : Template(name, () => recipe().SceneObject) where T : Component
{
    public override Type ComponentType => typeof(T);

    public new T Instantiate(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        base.Instantiate(parent, position, rotation).Get<T>()!;
}
