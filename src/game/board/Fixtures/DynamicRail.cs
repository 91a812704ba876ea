namespace Sidings.Board;

/// <summary>A rail that the pressure rails of its group act on.</summary>
public class DynamicRail : IndestructibleRail
{
    public List<MeshRenderer> m_MeshRenderers = [];

    /// <summary>By group id.</summary>
    public List<Material> m_MaterialDynamicRail = [];

    public override void OnGroupIDChange() => UpdateColorDynamicRail();

    public void UpdateColorDynamicRail()
    {
        if (GroupID >= 0 && GroupID < m_MaterialDynamicRail.Count) m_MeshRenderers.ForEach(part => part.Material = m_MaterialDynamicRail[GroupID]);
    }

    public virtual void TriggerEvent() { }

    protected override void OnCreate() => UpdateColorDynamicRail();
}
