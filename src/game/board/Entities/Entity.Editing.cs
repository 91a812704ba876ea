namespace Sidings.Board;

public partial class Entity
{
    /// <summary>The editor's open group-id panel for this piece.</summary>
    public UIEditEntity? m_CurrentUIEditEntity;

    /// <summary>The kinds whose group id means something.</summary>
    public static List<EntityType> EntityCanEditList =>
        [EntityType.Tunnel, EntityType.DynamicRail, EntityType.CarRail, EntityType.PressureRail, EntityType.SpecialRail];

    public void EditSelectEntity()
    {
        if (m_CurrentUIEditEntity is not null || !EntityCanEditList.Contains(EntityType)) return;
        m_CurrentUIEditEntity = EntityGlobalConfig.Instance.m_UIEditEntity.Instantiate(LevelCreator.Instance.m_MainCanvas);
        m_CurrentUIEditEntity.Setup(this, OnClickSaveCallback);
    }

    /// <summary>Closes the panel, if one is open.</summary>
    public void OnClickSaveCallback()
    {
        m_CurrentUIEditEntity?.SceneObject.Destroy();
        m_CurrentUIEditEntity = null;
    }
}
