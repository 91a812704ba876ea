namespace Sidings.Board;

/// <summary>One side of a rail, with the path that a car entering there follows.</summary>
public sealed class Connection : Component
{
    private const float ControlReach = 0.25f;

    /// <summary>0 where a car cannot enter.</summary>
    public float m_Length;

    public required BezierPath m_BezierPath;

    /// <summary>The side at the other end of the path.</summary>
    public Connection? m_NexConnection;

    /// <summary>Its forward axis points out of the rail through this side.</summary>
    public Transform? m_Direction;

    public Vector3 ConnectDirection => GetConnectDirection();

    /// <summary>The step to the neighbouring cell, in whole numbers.</summary>
    public Vector3 GetConnectDirection() => m_Direction is null ? Vector3.Zero : Vector3.Round(m_Direction.Forward with { Y = 0 });

    /// <summary>0 for a straight path, 1 for a left turn, -1 for a right turn.</summary>
    public int IsTurnPath()
    {
        if (m_NexConnection is null) return 0;
        Vector3 entry = ConnectDirection, exit = m_NexConnection.ConnectDirection;
        if (entry + exit == Vector3.Zero) return 0;
        return Rotations.SignedAngle(entry, exit, Vector3.UnitY) < 0 ? -1 : 1;
    }

    /// <summary>Builds the path to the partner, square to both sides. Call it while the rail is still unturned.</summary>
    public void UpdatePath()
    {
        if (m_NexConnection is null)
        {
            m_BezierPath.SetPoints(default, default, default, default);
        }
        else
        {
            var end = m_NexConnection.Transform.LocalPosition - Transform.LocalPosition;
            m_BezierPath.SetPoints(Vector3.Zero, -ControlReach * ConnectDirection, end - ControlReach * m_NexConnection.ConnectDirection, end);
        }
        m_Length = m_BezierPath.Length;
    }

    protected override void OnStart()
    {
        if (World.Debug.ShowGizmos) Wait.EveryFrame(this, DrawGizmo, default).Forget();
    }

    private void DrawGizmo()
    {
        if (m_Direction is null || !IsActiveInHierarchy) return;
        World.Debug.GizmoColor = Color.Red;
        World.Debug.GizmoLine(m_Direction.Position, m_Direction.Position + 0.3f * m_Direction.Forward);
    }
}
