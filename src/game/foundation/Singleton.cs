namespace JX.DesignPattern;

/// <summary>A manager that is reached through its type: found in the scene, or else created there.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly WorldLocal<T?> instance = new(() => null);

    public static T Instance => instance.Value is { IsAlive: true } live ? live : FindOrCreate();

    private static T FindOrCreate()
    {
        if (World.Scenes.Find<T>() is { } found) return instance.Value = found;
        var created = new SceneObject("New object").Add(new T());
        created.SceneObject.Name = $"{typeof(T).FullName} (Singleton)";
        return instance.Value = created;
    }
}
