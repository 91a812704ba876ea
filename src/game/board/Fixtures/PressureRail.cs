namespace Sidings.Board;

/// <summary>A plate: each car that crosses it triggers every dynamic rail of its group.</summary>
public sealed class PressureRail : IndestructibleRail
{
    public MeshRenderer m_MeshRenderer = null!;

    /// <summary>By group id.</summary>
    public List<Material> m_MaterialPressureRail = [];

    public List<DynamicRail> m_DynamicRail = [];
    public bool m_IsReadyTrigger;

    public override void OnGroupIDChange() => UpdateColorPressureRail();

    public void UpdateColorPressureRail()
    {
        if (GroupID >= 0 && GroupID < m_MaterialPressureRail.Count) m_MeshRenderer.Material = m_MaterialPressureRail[GroupID];
    }

    public override void OnMoveUpdate(Wagon wagon, Connection currentConnection, float moveTime)
    {
        if (Passes(0.5f, moveTime, ref m_IsReadyTrigger)) TriggerDynamicRail();
    }

    public void TriggerDynamicRail()
    {
        // In the editor a rail can be removed in the middle of a play-test.
        foreach (var rail in m_DynamicRail)
            if (rail.IsAlive) rail.TriggerEvent();
    }

    /// <summary>Collects the rails to trigger from the board as it stands now.</summary>
    public void GetDynamicRail() =>
        m_DynamicRail = [.. CellManager.Instance.Pieces<DynamicRail>().Where(rail => rail.EntityType == EntityType.DynamicRail && rail.GroupID == GroupID)];

    protected override void OnCreate() => UpdateColorPressureRail();
}
