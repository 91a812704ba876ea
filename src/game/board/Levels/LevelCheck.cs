namespace Sidings.Board;

/// <summary>Stands between a file and the board: nothing that passes here can break the game.</summary>
public static class LevelCheck
{
    private const int MaxNumber = 999_999;

    private static CellManager Board => CellManager.Instance;

    /// <summary>
    /// Reads the text of the level that was asked for. Pieces that cannot stand are left out; a level that cannot be used at
    /// all gives null. Either is logged with the file's name.
    /// </summary>
    public static LevelData? Read(int chap, int number, string json)
    {
        string name = LevelData.NameOf(chap, number);
        try
        {
            var level = new LevelData(json);
            Admit(name, level);
            // Progress and the stored layout go by these numbers, so they must be the ones the game asked for.
            if (json.Length > 0 && (level.m_Chap, level.m_Level) != (chap, number))
            {
                Log.Warning($"{name} calls itself chapter {level.m_Chap}, level {level.m_Level}; it is played as the level of its name.");
                (level.m_Chap, level.m_Level) = (chap, number);
            }
            return level;
        }
        catch (FormatException e)
        {
            Log.Warning($"{name} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Takes out, and logs, the pieces that cannot stand. Returns their number.</summary>
    /// <exception cref="FormatException">The level cannot be used at all.</exception>
    public static int Admit(string name, LevelData level) => Fault(level) is { } fault
        ? throw new FormatException(fault)
        : DropBadPieces(name, level.m_StartEntityList) + DropBadPieces(name, level.m_SolutionEntityList);

    /// <summary>Whether a stored layout is whole and fits this board.</summary>
    public static bool IsSound(PlayerSolutionInfo solution) =>
        solution.m_RailCount is >= 0 and <= 2 * MaxNumber
        && solution.m_PlayerSolutionEntityList.Count == Board.CellList.Count
        && Board.CellList.Zip(solution.m_PlayerSolutionEntityList, Fault).All(fault => fault is null);

    /// <summary>What keeps the level as a whole from being used, if anything.</summary>
    public static string? Fault(LevelData level)
    {
        if (level.m_Width < 1 || level.m_Width > Board.MaxWidth || level.m_Height < 1 || level.m_Height > Board.MaxHeight)
            return $"a play area of {level.m_Width} x {level.m_Height} does not fit the board.";
        if (level.m_RailCount is < 0 or > MaxNumber) return $"a budget of {level.m_RailCount} rails is impossible.";
        if (level.m_Chap is < -MaxNumber or > MaxNumber) return $"there can be no chapter {level.m_Chap}.";
        if (level.m_StartEntityList.Count != Board.CellList.Count || level.m_SolutionEntityList.Count != Board.CellList.Count)
            return $"its layouts hold {level.m_StartEntityList.Count} and {level.m_SolutionEntityList.Count} cells, not {Board.CellList.Count}.";
        return null;
    }

    private static int DropBadPieces(string name, List<EntitySaveData> layout)
    {
        int dropped = 0;
        for (int i = 0; i < layout.Count; i++)
        {
            var (x, y) = Board.CellList[i].Coordinates;
            if (Fault(Board.CellList[i], layout[i]) is not { } fault) continue;
            Log.Warning($"{name}: the piece at ({x}, {y}) is skipped: {fault}");
            layout[i] = new EntitySaveData(x, y);
            dropped++;
        }
        return dropped;
    }

    private static string? Fault(Cell cell, EntitySaveData entry)
    {
        if (!IsQuarterTurn(entry.m_Rotation)) return "its rotation is no quarter turn.";
        if (entry.m_EntityType == EntityType.Null) return null;
        if (entry.m_Coordinates != cell.Coordinates) return "it names another cell.";
        return EntityGlobalConfig.Instance.GetEntity(entry.m_EntityType, entry.m_Index) is null ? $"kind {entry.m_EntityType} has no variant {entry.m_Index}." : null;
    }

    private static bool IsQuarterTurn(Quaternion rotation)
    {
        for (int turns = 0; turns < 8; turns++)
            if ((rotation - Rotations.Yaw(turns * 90)).Length() < 1e-3f) return true;
        return false;
    }
}
