namespace Sidings.Board;

/// <summary>The variants of one kind of piece.</summary>
public sealed class EntityConfig
{
    public EntityType m_EntityType;

    /// <summary>The variant chosen in the editor's palette.</summary>
    public int m_CurrentIndex;

    public List<Template<Entity>> m_EntityPrefabList = [];

    public EntityType EntityType => m_EntityType;

    public List<Template<Entity>> EntityPrefabList { get => m_EntityPrefabList; set => m_EntityPrefabList = value; }

    public int GetPrefabCount() => m_EntityPrefabList.Count;

    public Template<Entity>? GetCurrentPrefab() => GetPrefabCount() == 0 ? null : GetPrefab(m_CurrentIndex % GetPrefabCount());

    /// <summary>Null for a variant that does not exist.</summary>
    public Template<Entity>? GetPrefab(int index) => m_EntityPrefabList.ElementAtOrDefault(index);

    public Sprite? GetCurrentSprite() => null;

    public void IncreaseIndex()
    {
        if (GetPrefabCount() > 0) m_CurrentIndex = (m_CurrentIndex + 1) % GetPrefabCount();
    }
}
