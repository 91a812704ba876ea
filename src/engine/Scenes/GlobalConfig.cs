namespace Sidings.Engine;

/// <summary>A configuration asset that exists once and is found by its type.</summary>
public abstract class GlobalConfig<T> where T : GlobalConfig<T>
{
    public static readonly string AssetPath = "GlobalConfig/" + typeof(T).Name;

    public static T Instance => World.Current.Assets.Load<T>(AssetPath) ?? throw new InvalidOperationException($"There is no asset {AssetPath}.");
}
