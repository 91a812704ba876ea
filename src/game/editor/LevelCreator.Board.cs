namespace Sidings.Editor;

public sealed partial class LevelCreator
{
    /// <summary>Terrain variants below this are tall, and kept to the board's border, where they hide nothing.</summary>
    public const int FirstLowTerrain = 6;

    private const int TerrainPercent = 20, TerrainVariants = 14;

    /// <summary>Places a copy of the template. An occupied cell keeps the piece it has.</summary>
    public void CreateEntity(Template<Entity>? entity, Cell cell, Quaternion rotation)
    {
        if (cell.Entity is null) cell.AddEntity(entity?.CreatePiece(), rotation, false);
    }

    public void RemoveCurrentEntity(Cell cell) => cell.RemoveCurrentEntity(false);

    public void EditSelectEntity(Cell cell) => cell.Entity?.EditSelectEntity();

    public void RemoveEntity() => BoardLayout.Clear();

    public void CreateNewMap()
    {
        CellManager.Instance.CreateMap(Level.m_Width, Level.m_Height);
        CellManager.Instance.UpdateTile();
    }

    public void LoadStartEntity() => BoardLayout.Place(Level.GetStartObjectInfo);

    public void LoadSolutionEntity() => BoardLayout.Place(Level.GetSolutionObjectInfo);

    public void UpdateAllTunnel() => BoardLayout.PairTunnels();

    public void UpdateAllPressureRail() => BoardLayout.LinkPressureRails();

    /// <summary>Fills some of the empty cells, leaving the play area and a ring around it clear.</summary>
    public void RandomTerrain()
    {
        var board = CellManager.Instance;
        foreach (var cell in board.CellList)
        {
            if (cell.CanDrawEntity || cell.Entity is not null || IsBesidePlayArea(cell)) continue;
            var (x, y) = cell.Coordinates;
            bool inner = x != 0 && y != 0 && y < board.MaxHeight - 2 && x < board.MaxWidth - 2;
            int chance = Dice.Range(0, 100), variant = inner ? Dice.Range(FirstLowTerrain, TerrainVariants) : Dice.Range(0, FirstLowTerrain);
            if (chance >= TerrainPercent) continue;
            int turns = Dice.Range(0, 4);
            cell.AddEntity(EntityGlobalConfig.Instance.GetEntity(EntityType.Terrain, variant)?.CreatePiece(), turns, false);
        }
    }

    private bool IsBesidePlayArea(Cell cell) =>
        World.Physics.OverlapSphere(cell.Transform.Position, 1, m_WhatIsCell).Any(collider => CacheComponent.GetCell(collider) is { CanDrawEntity: true });

    private void Rebuild(Action placePieces)
    {
        RemoveEntity();
        CreateNewMap();
        placePieces();
        UpdateAllTunnel();
        UpdateAllPressureRail();
    }
}
