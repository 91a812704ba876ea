namespace Sidings.Board;

/// <summary>A rail that the player draws.</summary>
public class DestructibleRail : BasicRail
{
    /// <summary>The neighbours whose pieces face this one's sides, in side order.</summary>
    public List<Cell> GetAllCellCanConnect()
    {
        List<Cell> cells = [];
        for (int side = Sides.West; side <= Sides.South; side++)
        {
            if (HasSide(side) && CellManager.Instance.GetCell(Coordinates + Sides.Step(side)) is { Entity: { } piece } cell && piece.HasSide(Sides.Opposite(side)))
                cells.Add(cell);
        }
        return cells;
    }
}

public sealed class StraightRail : DestructibleRail;

public sealed class SwitchRail : DestructibleRail;

public sealed class TurnRail : DestructibleRail;
