namespace Sidings.Board;

/// <summary>The templates that every piece is made from.</summary>
public sealed class EntityGlobalConfig : GlobalConfig<EntityGlobalConfig>
{
    /// <summary>The editor's group-id panel.</summary>
    public Template<UIEditEntity> m_UIEditEntity = null!;

    /// <summary>In the order of the editor's palette.</summary>
    public List<EntityConfig> m_EntityConfigList = [];

    /// <summary>The editor's cell markers, by <see cref="CreateEntityState"/>.</summary>
    public List<Template> m_EntityStateList = [];

    public EntityConfig? GetConfig(EntityType entityType) => m_EntityConfigList.Find(config => config.EntityType == entityType);

    public Template<Entity>? GetEntity(EntityType entityType, int index) => GetConfig(entityType)?.GetPrefab(index);

    public Template<Entity>? GetCurrentEntity(EntityType entityType) => GetConfig(entityType)?.GetCurrentPrefab();

    public Template GetEntityState(CreateEntityState createEntityState) => m_EntityStateList[(int)createEntityState];
}
