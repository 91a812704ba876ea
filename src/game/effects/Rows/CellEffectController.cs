namespace Sidings.Effects;

/// <summary>
/// A second set of transitions, by rows, columns and halves of a 10 x 10 board. The game does not use them.
/// Nothing keeps two from running at once: the resets are the way to stop one.
/// </summary>
public sealed partial class CellEffectController : Singleton<CellEffectController>
{
    public const int Size = 10;

    public List<SceneObject> rows = [];

    private readonly Dictionary<Cell, Vector3> dictCellStartPositions = [];
    private readonly Dictionary<SceneObject, Vector3> dictRowStartPositions = [];
    private readonly Cell[,] cellMatrix = new Cell[Size, Size];
    private readonly List<List<Cell>> rowCellMatrix = [], columnCellMatrix = [];
    private readonly List<Vector3> cellStartPositions = [], rowStartPositions = [];
    private readonly List<List<Cell>> halfColumn01 = [], halfColumn02 = [];
    private List<Cell> cells = [];

    /// <summary>The eastern columns from the edge inwards, as <see cref="halfColumn01"/> has the western ones.</summary>
    private IEnumerable<List<Cell>> EastFromEdge => Enumerable.Reverse(halfColumn02);

    public Vector3 GetCellStartPosition(Cell cell) => dictCellStartPositions.GetValueOrDefault(cell);

    /// <summary>Always zero: the rows' places are kept in a list, for the reset alone.</summary>
    public Vector3 GetRowStartPosition(SceneObject row) => dictRowStartPositions.GetValueOrDefault(row);

    public void ResetCellPositions()
    {
        StopEverything();
        foreach (var (cell, start) in cells.Zip(cellStartPositions)) (cell.Transform.Position, cell.Transform.Rotation) = (start, Quaternion.Identity);
    }

    public void ResetRowPositions()
    {
        StopEverything();
        foreach (var (row, start) in rows.Zip(rowStartPositions)) row.Transform.Position = start;
    }

    protected override void OnCreate()
    {
        cells = CellManager.Instance.CellList;
        if (cells.Count < Size * Size) throw new InvalidOperationException($"The row transitions need a board of {Size} x {Size} cells.");
        for (int i = 0; i < Size * Size; i++) cellMatrix[i / Size, i % Size] = cells[i];
        var indices = Enumerable.Range(0, Size).ToList();
        rowCellMatrix.AddRange(indices.Select(i => indices.ConvertAll(j => cellMatrix[i, j])));
        columnCellMatrix.AddRange(indices.Select(j => indices.ConvertAll(i => cellMatrix[i, j])));
        halfColumn01.AddRange(columnCellMatrix[..(Size / 2)]);
        halfColumn02.AddRange(columnCellMatrix[(Size / 2)..]);

        foreach (var cell in cells) cellStartPositions.Add(dictCellStartPositions[cell] = cell.Transform.Position);
        Helper.GetStartPositions(rows, rowStartPositions);
        World.Tweens.SetCapacity(500, 250);
    }

    private static void Kill(List<Tween> tweens) => tweens.ForEach(tween => tween.Kill());

    /// <summary>Stands a cell unturned, straight above or below its place.</summary>
    private void PlaceAtHeight(Cell cell, float y) =>
        (cell.Transform.Position, cell.Transform.Rotation) = (GetCellStartPosition(cell) with { Y = y }, Quaternion.Identity);

    private void StopEverything()
    {
        StopAllRoutines();
        World.Tweens.KillAll();
    }
}
