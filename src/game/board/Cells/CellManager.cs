namespace Sidings.Board;

/// <summary>The grid, and the centred rectangle of it that the level plays on.</summary>
public sealed class CellManager : Singleton<CellManager>
{
    /// <summary>Row by row.</summary>
    public List<Cell> CellList { get; set; } = [];

    public Transform? CellTransform { get; set; }

    public Transform? EntityTransform { get; set; }

    public Template<Cell>? CellPrefab { get; set; }

    public int MaxWidth { get; set; }

    public int MaxHeight { get; set; }

    public int CurrentWidth { get; set; }

    public int CurrentHeight { get; set; }

    public int OffsetWidth { get; set; }

    public int OffsetHeight { get; set; }

    /// <summary>Set by a tool scene, in place of the game's current level.</summary>
    public IBoardContent? StandIn { get; set; }

    /// <summary>Null off the board.</summary>
    public Cell? GetCell(int x, int y) => x < 0 || y < 0 || x >= MaxWidth || y >= MaxHeight ? null : CellList[IndexOf(x, y)];

    public Cell? GetCell(Coordinates coordinates) => GetCell(coordinates.x, coordinates.y);

    /// <summary>A cell's place in every list of cells.</summary>
    public int IndexOf(int x, int y) => x + y * MaxWidth;

    public bool IsInPlayArea(Coordinates cell) =>
        cell.x >= OffsetWidth && cell.x < OffsetWidth + CurrentWidth && cell.y >= OffsetHeight && cell.y < OffsetHeight + CurrentHeight;

    /// <summary>The pieces of a class, row by row.</summary>
    public IEnumerable<T> Pieces<T>() => CellList.Select(cell => cell.Entity).OfType<T>();

    /// <summary>Sets the play area without touching any cell; each takes it up when it changes its content.</summary>
    public void SetupMap(int width, int height)
    {
        (CurrentWidth, CurrentHeight) = (width, height);
        (OffsetWidth, OffsetHeight) = ((MaxWidth - width) / 2, (MaxHeight - height) / 2);
    }

    public void CreateMap(int width, int height)
    {
        SetupMap(width, height);
        foreach (var cell in CellList) cell.SetCanDrawEntity(IsInPlayArea(cell.Coordinates));
    }

    public void UpdateTile() => CellList.ForEach(cell => cell.UpdateTile());
}
