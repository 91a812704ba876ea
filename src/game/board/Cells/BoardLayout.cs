namespace Sidings.Board;

/// <summary>Work on the whole board that the game and the editor share. Every walk is row by row.</summary>
public static class BoardLayout
{
    private static CellManager Board => CellManager.Instance;

    public static void Clear() => Board.CellList.ForEach(cell => cell.RemoveCurrentEntity(false));

    /// <summary>Puts a layout on an empty board, without animation. An entry without a template or a cell is skipped.</summary>
    public static void Place(Func<int, int, EntitySaveData> entryAt)
    {
        foreach (var cell in Board.CellList)
        {
            var entry = entryAt(cell.Coordinates.x, cell.Coordinates.y);
            if (EntityGlobalConfig.Instance.GetEntity(entry.m_EntityType, entry.m_Index) is { } template && Board.GetCell(entry.m_Coordinates) is { } target)
                target.AddEntity(template.CreatePiece(entry.m_GroupID), entry.m_Rotation, false);
        }
    }

    /// <summary>The layout that stands on the board.</summary>
    public static List<EntitySaveData> Capture() =>
        Board.CellList.ConvertAll(cell => cell.Entity is { } entity ? new EntitySaveData(entity) : new EntitySaveData(cell.Coordinates.x, cell.Coordinates.y));

    public static List<EntitySaveData> Empty() => Board.CellList.ConvertAll(cell => new EntitySaveData(cell.Coordinates.x, cell.Coordinates.y));

    /// <summary>Pairs neighbours in order of group; an odd one out leads back to itself.</summary>
    public static void PairTunnels()
    {
        foreach (var pair in Board.Pieces<Tunnel>().OrderBy(tunnel => tunnel.GroupID).Chunk(2))
            (pair[0].m_OtherTunnel, pair[^1].m_OtherTunnel) = (pair[^1], pair[0]);
    }

    public static void LinkPressureRails()
    {
        foreach (var plate in Board.Pieces<PressureRail>()) plate.GetDynamicRail();
    }
}
