/*
 * Tells whether this rail has a side towards a given cell, without looking at the piece that
 * stands there.
 */
namespace Sidings.Board;

/// <summary>A rail that the level's designer placed.</summary>
public class IndestructibleRail : BasicRail
{
    public bool CanConnectToCell(Cell cell) => HasSide(Sides.Towards(Coordinates, cell.Coordinates));
}

public sealed class InStraightRail : IndestructibleRail;

public sealed class InSwitchRail : IndestructibleRail;

public sealed class InTurnRail : IndestructibleRail;
