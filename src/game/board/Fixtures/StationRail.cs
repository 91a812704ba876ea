/*
 * Starts boarding once the matching car is at least halfway along the rail, making the car wait
 * while the passenger moves to it.
 */
namespace Sidings.Board;

/// <summary>Its passenger boards the car that bears the station's number.</summary>
public sealed class StationRail : IndestructibleRail
{
    public WorldText m_TextStationID = null!;
    public Transform m_Passenger = null!;
    public bool m_HasPassenger;

    public override void OnGroupIDChange() => m_TextStationID.Text = $"{GroupID}";

    public override void OnMoveUpdate(Wagon wagon, Connection currentConnection, float moveTime)
    {
        if (!m_HasPassenger || moveTime < 0.5f || GroupID != wagon.m_WagonID) return;
        // Cleared at once so that later updates of the same crossing don't start boarding again.
        m_HasPassenger = false;
        wagon.ChangeWagonState(WagonState.WaitPassenger);
        m_Passenger.MoveTo(wagon.Transform.Position, wagon.WaitPassengerDuration).WithEase(Ease.OutCubic).OnComplete(m_Passenger.SceneObject.Destroy);
    }

    /// <summary>
    /// Shows the template's number when no group id is assigned.
    /// </summary>
    protected override void OnCreate() => OnGroupIDChange();
}
