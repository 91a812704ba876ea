namespace Sidings.Board;

/// <summary>Sends a car, hidden, to the tunnel it is paired with. A car may enter from any side.</summary>
public sealed class Tunnel : IndestructibleRail
{
    /// <summary>Places in the list of connections: the way in from a neighbour, and the way to and from the other tunnel.</summary>
    private const int Mouth = 1, Inner = 3;

    public MeshRenderer? m_MeshRenderer;

    /// <summary>One model per group, from group 1.</summary>
    public List<SceneObject> m_TunnelPrefab = [];

    public Tunnel? m_OtherTunnel;

    /// <summary>Where a hidden car looks from before it comes out here.</summary>
    public Transform m_RaycastTransform = null!;

    public bool m_IsReadyTrigger;

    public override void OnGroupIDChange() => UpdateColorTunnel();

    public void UpdateColorTunnel()
    {
        if (GroupID <= 0 || GroupID > m_TunnelPrefab.Count) return;
        for (int i = 0; i < m_TunnelPrefab.Count; i++) m_TunnelPrefab[i].SetActive(i + 1 == GroupID);
    }

    public bool IsInConnection(Connection otherConnection) => otherConnection == m_Connections[Inner];

    public override BasicRail? GetNextRail(Connection nextConnection) => IsInConnection(nextConnection) ? m_OtherTunnel : base.GetNextRail(nextConnection);

    public override Connection GetConnection(Connection otherConnection) => m_Connections[m_OtherTunnel?.IsInConnection(otherConnection) == true ? Inner : Mouth];

    public override void OnMoveUpdate(Wagon wagon, Connection currentConnection, float moveTime)
    {
        bool comingOut = IsInConnection(currentConnection);
        if (Passes(comingOut ? 0.6f : 0.4f, moveTime, ref m_IsReadyTrigger)) wagon.SetHideFromMask(!comingOut);
    }

    protected override void OnCreate() => UpdateColorTunnel();
}
