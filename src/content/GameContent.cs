namespace Sidings.Content;

/// <summary>Everything a designer has set, by the paths under which the game asks for it.</summary>
public static class GameContent
{
    /// <summary>The first scene is the one the program starts in.</summary>
    public static AssetCatalog Catalog() => new AssetCatalog()
        .Add(TrialScene.Recipe);
}
