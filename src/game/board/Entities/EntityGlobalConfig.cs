namespace Sidings.Board;

/// <summary>The templates that every piece is made from.</summary>
public sealed class EntityGlobalConfig : GlobalConfig<EntityGlobalConfig>
{
    /// <summary>In the order of the editor's palette.</summary>
    public List<EntityConfig> m_EntityConfigList = [];

    public EntityConfig? GetConfig(EntityType entityType) => m_EntityConfigList.Find(config => config.EntityType == entityType);

    public Template<Entity>? GetEntity(EntityType entityType, int index) => GetConfig(entityType)?.GetPrefab(index);

    public Template<Entity>? GetCurrentEntity(EntityType entityType) => GetConfig(entityType)?.GetCurrentPrefab();
}
