using System.Diagnostics.CodeAnalysis;

namespace Sidings.Gameplay;

public partial class Wagon
{
    /// <summary>Seconds travelled on the current rail.</summary>
    public float m_CurrentMoveTime;

    public BasicRail m_CurrentRail = null!;

    /// <summary>The side through which the car entered the current rail.</summary>
    public Connection m_CurrentConnection = null!;

    /// <summary>Chosen half-way through the current rail.</summary>
    public BasicRail? m_NexRail;

    public Connection? m_NexConnection;

    /// <summary>Seconds to cross the current rail. The two ends of a tunnel together take as long as one rail.</summary>
    public float MoveDeltaTime => (m_CurrentRail.EntityType == EntityType.Tunnel ? 0.5f : 1) / m_Speed;

    public float GetMoveDeltaTime() => MoveDeltaTime;

    private void MoveFollowPath()
    {
        // Time runs on while a car waits, which keeps all cars on one beat.
        if (m_WagonState != WagonState.WaitRunning) m_CurrentMoveTime += World.Time.Delta;
        bool crossed = m_CurrentMoveTime > MoveDeltaTime;
        if (m_WagonState != WagonState.Running)
        {
            if (crossed) m_CurrentMoveTime -= MoveDeltaTime;
            return;
        }
        if (crossed && m_NexRail is not null) StepOnto(m_NexRail, m_NexConnection!);

        float fraction = m_CurrentMoveTime / MoveDeltaTime;
        m_CurrentRail.OnMoveUpdate(this, m_CurrentConnection, fraction);
        var path = m_CurrentConnection.m_BezierPath;
        Transform.Position = path.PointAt(fraction) with { Y = Transform.Position.Y };
        Transform.Rotation = Rotations.Look(path.DirectionAt(fraction));
    }

    private void StepOnto(BasicRail rail, Connection entry)
    {
        (m_CurrentRail as Barrier)?.SetHasWaitWagon(false);
        (rail as Barrier)?.SetHasWaitWagon(true);
        m_CurrentMoveTime -= MoveDeltaTime;
        (m_CurrentRail, m_CurrentConnection, m_NexRail, m_NexConnection) = (rail, entry, null, null);
        if (entry.IsTurnPath() is not 0 and var turn) m_WagonAnimator.StartRotateAnim(isRotateLeft: turn == -1).Forget();
    }

    private void UpdateNextRail()
    {
        if (m_WagonState != WagonState.Running || m_NexRail is not null || m_CurrentMoveTime < 0.5f * MoveDeltaTime) return;
        if (!HasNextRail(out var rail, out var entry))
        {
            ChangeWagonState(WagonState.StopEndRail);
            return;
        }
        (m_NexRail, m_NexConnection) = (rail, entry);
        UpdateTransformParent();
    }

    private bool HasNextRail([NotNullWhen(true)] out BasicRail? rail, [NotNullWhen(true)] out Connection? entry)
    {
        var exit = m_CurrentConnection.m_NexConnection!;
        rail = m_CurrentRail.GetNextRail(exit);
        entry = rail?.GetConnection(exit);
        return rail.Exists() && entry is { m_Length: not 0 };
    }

    /// <summary>A car belongs to the rail it is on, and goes with it.</summary>
    private void UpdateTransformParent()
    {
        if (m_CurrentRail.IsAlive) Transform.SetParent(m_CurrentRail.Transform);
        else SceneObject.Destroy();
    }
}
