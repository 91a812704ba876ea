namespace Sidings.Editor;

/// <summary>Lists the art's templates, for work on their materials.</summary>
public sealed class TestFunction : Component
{
    private static readonly string[] ArtFolders = ["src/content/Art"];

    public List<Template> m_TemplateList = [];
    public List<string> m_PathList = [];
    public Material m_Material = Material.Plain;

    /// <summary>A search that finds nothing leaves its list as it is.</summary>
    public void FixMaterial()
    {
        m_TemplateList = EditorExtension.FindPrefabInFolders(ArtFolders) ?? m_TemplateList;
        m_PathList = EditorExtension.FindPrefabAssetPathInFolders(ArtFolders) ?? m_PathList;
    }
}
