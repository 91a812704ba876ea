namespace Sidings.Engine;

/// <summary>The designer's assets by path. Each is made on first use and then kept.</summary>
public sealed class AssetCatalog
{
    private readonly OrderedDictionary<string, Lazy<object>> assets = [];

    /// <summary>Adds an asset, or replaces the one at that path.</summary>
    public AssetCatalog Add(string path, Func<object> make)
    {
        assets[path] = new(make);
        return this;
    }

    public AssetCatalog Add(SceneRecipe scene) => Add(SceneRecipe.Folder + scene.Name, () => scene);

    public T? Load<T>(string path) where T : class => assets.GetValueOrDefault(path)?.Value as T;

    public T[] LoadAll<T>(string folder) =>
        [.. assets.Where(asset => asset.Key.StartsWith(folder, StringComparison.Ordinal)).Select(asset => asset.Value.Value).OfType<T>()];
}
