namespace JX.Utility;

/// <summary>Aids for tools. Models and templates are code here, so the searches of an asset store find nothing.</summary>
public static class EditorExtension
{
    public static bool IsInPrefabStage() => true;

    public static bool IsInPrefabStage(this Component component) => true;

    public static Template? FindPrefab(string name) => null;

    public static Template? FindModel(string name) => null;

    public static List<Template>? FindPrefabInFolders(string[] searchInFolders) => null;

    public static List<string>? FindPrefabAssetPathInFolders(string[] searchInFolders) => null;

    public static Color GetColor(string colorPaletteName, int index) => Color.White;

    /// <summary>The parent itself counts as a match.</summary>
    public static Transform FindChildOrCreate(this Transform parent, string name, bool includeInactive = false) =>
        (parent.SceneObject.Tree(includeInactive).FirstOrDefault(item => item.Name == name) ?? new SceneObject(name, parent)).Transform;

    /// <summary>Spreads the ids below <paramref name="range"/> over the hue circle.</summary>
    public static Color GetColorById(int id, int range = 100)
    {
        float turn = (float)id / range * 360;
        float hue = Math.Clamp(turn - MathF.Floor(turn / 360) * 360, 0, 360) + (id / 10 % 2 == 0 ? 1 : -1);
        return Color.FromHsv(hue / 360, 0.7f, 0.9f);
    }
}
