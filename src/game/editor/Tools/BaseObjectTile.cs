namespace Sidings.Editor;

/// <summary>The templates and pictures of one kind of piece, with one of them chosen.</summary>
public sealed class BaseObjectTile
{
    public EntityType m_BaseObjectTileType;
    public int m_CurrentIndex;
    public List<Template>? m_Prefabs;
    public List<Sprite>? m_Sprites;

    public Template? GetCurrentPrefab() => Current(m_Prefabs);

    public Template? GetPrefab(int index) => m_Prefabs is [_, ..] ? m_Prefabs[index] : null;

    public Sprite? GetCurrentSprite() => Current(m_Sprites);

    public void IncreaseIndex() => m_CurrentIndex++;

    private T? Current<T>(List<T>? items) where T : class => items is [_, ..] ? items[m_CurrentIndex % items.Count] : null;
}
