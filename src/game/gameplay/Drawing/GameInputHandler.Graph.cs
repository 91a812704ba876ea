global using CellGraph = System.Collections.Generic.Dictionary<Sidings.Board.Cell, System.Collections.Generic.List<Sidings.Board.Cell>>;

namespace Sidings.Gameplay;

// The connection graph lists each drawn cell's linked neighbours, oldest first. A cell's piece follows from that list alone.
// Drawn neighbours list each other; a fixed rail has no list.
public sealed partial class GameInputHandler
{
    private const int MaxLinks = 3;

    private CellGraph m_CellConnectDictionary = [];

    public List<Cell> GetCellConnections(Cell cell) => m_CellConnectDictionary.GetValueOrDefault(cell) ?? (m_CellConnectDictionary[cell] = []);

    public ConnectionCode GetConnectionCode(Cell cell) => new(GetCellConnections(cell).Select(link => Sides.Towards(cell.Coordinates, link.Coordinates)));

    /// <summary>
    /// Links in one direction. A fourth link pushes out the oldest, and the piece at its far end is refitted. Its record holds
    /// the graph from the start of the edit: an edit may link twice, and its undo must take back both links.
    /// </summary>
    public void AddConnectionCell(Cell cell, Cell connectCell)
    {
        var (links, (dx, dy)) = (GetCellConnections(cell), connectCell.Coordinates - cell.Coordinates);
        if (links.Contains(connectCell) || Math.Abs(dx) + Math.Abs(dy) != 1) return;
        links.Add(connectCell);
        if (links.Count <= MaxLinks) return;

        var dropped = links[0];
        links.RemoveAt(0);
        RemoveConnectionCell(dropped, cell);
        if (dropped.Entity is DestructibleRail) Refit(dropped, EntityChangeRecord.Type.LateUpdate, m_BackupCellConnectDictionary);
    }

    public void RemoveConnectionCell(Cell cell, Cell connectCell) => GetCellConnections(cell).Remove(connectCell);

    /// <summary>Exchanging two of three links reverses their cyclic order, which selects the other switch.</summary>
    public void SwapCellConnection(Cell cell)
    {
        if (GetCellConnections(cell) is { Count: MaxLinks } links) links.Reverse(0, 2);
    }

    public void ClearConnectionCell(Cell cell) => GetCellConnections(cell).Clear();

    private void InitConnectionCell()
    {
        m_CellConnectDictionary.Clear();
        foreach (var cell in CellManager.Instance.CellList)
        {
            if (cell.Entity is not DestructibleRail rail) continue;
            foreach (var neighbour in rail.GetAllCellCanConnect()) AddConnectionCell(cell, neighbour);
            // Side order stands for one of the two switches; it must be the one on the board, or the first tap would do nothing.
            if (!rail.ConnectionCode.CanTransformTo(GetConnectionCode(cell))) SwapCellConnection(cell);
        }
    }
}
