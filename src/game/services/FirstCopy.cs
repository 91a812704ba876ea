namespace Sidings.Services;

internal static class FirstCopy
{
    /// <summary>Keeps a new manager across scenes, or destroys it if another already lives. Returns the one that stays.</summary>
    public static T KeepFirst<T>(this T created, T? existing) where T : Component
    {
        if (existing.Exists() && existing != created)
        {
            created.SceneObject.Destroy();
            return existing;
        }
        created.SceneObject.KeepAcrossScenes();
        return created;
    }
}
