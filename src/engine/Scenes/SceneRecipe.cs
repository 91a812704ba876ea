namespace Sidings.Engine;

/// <param name="Build">Creates the scene's objects. Their creation hooks run afterwards, in the order of creation.</param>
/// <param name="Prepare">Slow work that is safe on another thread, such as making sounds and meshes.</param>
public sealed record SceneRecipe(string Name, Action Build, Action? Prepare = null)
{
    public const string Folder = "Scenes/";
}
