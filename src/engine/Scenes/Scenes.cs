namespace Sidings.Engine;

/// <summary>The active scene and the objects that outlive it.</summary>
public sealed class Scenes
{
    private SceneLoad? pending;

    public event Action? Loaded;

    public string ActiveName { get; private set; } = "";

    public IEnumerable<SceneObject> AllObjects => Roots.SelectMany(root => root.SceneObject.Tree());

    internal List<Transform> Roots { get; } = [];

    /// <summary>Replaces the active scene at the start of the first step in which the new one is ready.</summary>
    public SceneLoad LoadInBackground(string name) =>
        pending = new SceneLoad(World.Current.Assets.Load<SceneRecipe>(SceneRecipe.Folder + name)
            ?? throw new ArgumentException($"There is no scene named {name}."));

    /// <summary>The components of a type on active objects, in hierarchy order.</summary>
    public IEnumerable<T> FindAll<T>() =>
        Roots.SelectMany(root => root.SceneObject.Tree(includeInactive: false)).SelectMany(item => item.Components).OfType<T>();

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    internal void ActivateWhenDue()
    {
        if (pending is { IsDue: true }) Activate(pending.Recipe);
    }

    internal void DestroyAll()
    {
        while (Roots.Count > 0) Roots[^1].SceneObject.Destroy();
    }

    private void Activate(SceneRecipe recipe)
    {
        pending = null;
        foreach (var root in Roots.Where(root => !root.SceneObject.SurvivesSceneLoads).ToList()) root.SceneObject.Destroy();
        ActiveName = recipe.Name;
        Log.Guard(() => World.Current.Lifecycle.Build(() =>
        {
            recipe.Build();
            return recipe;
        }));
        Log.Guard(() => Loaded?.Invoke());
    }
}
