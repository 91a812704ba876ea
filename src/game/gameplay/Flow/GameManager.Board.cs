using System.Diagnostics.CodeAnalysis;

namespace Sidings.Gameplay;

public sealed partial class GameManager
{
    /// <summary>Without one, the start layout and the level's own budget stand in for it.</summary>
    private bool HasPlayerLayout => CurrentPlayerSolutionInfo.m_PlayerSolutionEntityList.Count > 0;

    private int PlayerLayoutBudget => HasPlayerLayout ? CurrentPlayerSolutionInfo.m_RailCount : CurrentLevelData.m_RailCount;

    public void SetupNewMap() => CellManager.Instance.SetupMap(CurrentLevelData.m_Width, CurrentLevelData.m_Height);

    public void CreateNewMap() => CellManager.Instance.CreateMap(CurrentLevelData.m_Width, CurrentLevelData.m_Height);

    public void RemoveEntity() => BoardLayout.Clear();

    public void LoadStartEntity() => BoardLayout.Place(CurrentLevelData.GetStartObjectInfo);

    public void LoadSolutionEntity() => BoardLayout.Place(CurrentLevelData.GetSolutionObjectInfo);

    public void LoadPlayerSolutionEntity() => BoardLayout.Place(GetPlayerSolutionObjectInfo);

    public EntitySaveData GetPlayerSolutionObjectInfo(int x, int y) =>
        HasPlayerLayout ? CurrentPlayerSolutionInfo.m_PlayerSolutionEntityList[CellManager.Instance.IndexOf(x, y)] : CurrentLevelData.GetStartObjectInfo(x, y);

    /// <summary>Fills one cell with a copy from the object pool.</summary>
    public void SpawnEntityForCell(Cell cell, EntitySaveData entry)
    {
        if (EntityGlobalConfig.Instance.GetEntity(entry.m_EntityType, entry.m_Index) is not { } template) return;
        var piece = SimplePool.Spawn(template, parent: null).InitModel();
        piece.GroupID = entry.m_GroupID;
        cell.AddEntity(piece, entry.m_Rotation, false);
    }

    public void UpdateAllTunnel() => BoardLayout.PairTunnels();

    public void UpdateAllPressureRail() => BoardLayout.LinkPressureRails();

    public void ResetLevel() => Restart(canReset: false, CurrentLevelData.m_RailCount, LoadStartEntity);

    public void LoadPlayerSolution()
    {
        Restart(canReset: true, PlayerLayoutBudget, LoadPlayerSolutionEntity);
        SendLevelEvent("failureRestartLevel");
    }

    public void SaveCurrentPlayerSolution() => CurrentPlayerSolutionInfo = new(CurrentRailCount, BoardLayout.Capture());

    private const int RailsPerHint = 3;

    /// <summary>Shows up to three more rails of the designer's solution. They stay until the next level is loaded.</summary>
    public void ShowHint()
    {
        var candidates = new List<Cell>();
        foreach (var entry in CurrentLevelData.m_SolutionEntityList)
        {
            if (IsHintCandidate(entry, out var cell)) candidates.Add(cell);
        }
        foreach (var cell in candidates.GetRandomElements(Math.Min(candidates.Count, RailsPerHint))) cell.ShowHint();
        Log.Info($"{candidates.Count}");
    }

    /// <summary>A rail of the solution that has neither been shown nor drawn yet. A ghost of a drawn one would hide at once.</summary>
    private static bool IsHintCandidate(EntitySaveData entry, [NotNullWhen(true)] out Cell? cell)
    {
        cell = entry.m_EntityType == EntityType.DestructionRail ? CellManager.Instance.GetCell(entry.m_Coordinates) : null;
        return cell is { IsAlreadyShowHint: false } && !cell.HoldsHintPiece(entry);
    }

    private void Restart(bool canReset, int budget, Action placePieces)
    {
        TutorialManager.Instance.StopTutorial();
        StopCheckCompleteLevel();
        GameInputHandler.Instance.ChangeEntityModifyMode(GameInputHandler.EntityModifyMode.Disable);
        (CanResetLevel, CurrentRailCount) = (canReset, budget);
        RebuildBoard(placePieces);
        TutorialManager.Instance.StartTutorial(CurrentChap, CurrentLevel);
    }

    /// <summary>Cars belong to the rails they stand on, so they go with the old layout.</summary>
    private void RebuildBoard(Action placePieces)
    {
        RemoveEntity();
        CreateNewMap();
        placePieces();
        BeginEditing();
    }

    private void BeginEditing()
    {
        UpdateAllTunnel();
        UpdateAllPressureRail();
        GameInputHandler.Instance.ActiveModifyMode();
        OpenScreen?.OnLevelChange();
    }
}
