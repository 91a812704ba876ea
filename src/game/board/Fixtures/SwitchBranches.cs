namespace Sidings.Board;

/// <summary>The two settings of a switching rail. A car already on the rail keeps the path it entered by.</summary>
public sealed class SwitchBranches
{
    public required SceneObject m_SwitchLeftRail;
    public required List<Connection> m_SwitchLeftConnections;
    public required SceneObject m_SwitchRightRail;
    public required List<Connection> m_SwitchRightConnections;
    public bool m_IsSwitchLeft;

    public List<Connection> Connections => m_IsSwitchLeft ? m_SwitchLeftConnections : m_SwitchRightConnections;

    /// <summary>Returns the connections of the new setting.</summary>
    public List<Connection> Flip()
    {
        m_IsSwitchLeft = !m_IsSwitchLeft;
        m_SwitchLeftRail.SetActive(m_IsSwitchLeft);
        m_SwitchRightRail.SetActive(!m_IsSwitchLeft);
        return Connections;
    }
}
