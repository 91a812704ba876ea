namespace Sidings.Board;

/// <summary>A piece that cars run through.</summary>
public class BasicRail : Entity
{
    public List<Connection> m_Connections = [];

    /// <summary>The rail beyond one of this rail's sides, if there is one.</summary>
    public virtual BasicRail? GetNextRail(Connection connection)
    {
        var step = connection.ConnectDirection;
        return CellManager.Instance.GetCell(Coordinates + new Coordinates((int)step.X, (int)step.Z))?.Entity as BasicRail;
    }

    /// <summary>The side of this rail that faces a neighbour's.</summary>
    public virtual Connection? GetConnection(Connection otherConnection)
    {
        foreach (var connection in m_Connections)
            if (connection.ConnectDirection + otherConnection.ConnectDirection == Vector3.Zero) return connection;
        return null;
    }

    /// <summary>Called in every step by a car running on this rail, with the share of it that the car has crossed.</summary>
    public virtual void OnMoveUpdate(Wagon wagon, Connection currentConnection, float moveTime) { }

    /// <summary>True once per passing car: when it reaches the mark, having been seen before it.</summary>
    protected static bool Passes(float mark, float moveTime, ref bool armed)
    {
        bool fires = armed && moveTime >= mark;
        armed = moveTime < mark;
        return fires;
    }
}
