/*
 * Start indexes the board's cells by their coordinates, and the effects rely on that table. An
 * effect picks a random cell and walks outward over the rings, starting one animation per cell
 * without waiting for it. Each animation counts its cell in cellsInMotion until it is home, and
 * the effect's task completes only once that count is back to zero.
 */
namespace Sidings.Effects;

/// <summary>Carries the board from one level to the next: an animation spreads from a random cell, ring by ring.</summary>
public sealed partial class CellEffectManager : Singleton<CellEffectManager>
{
    private int cellsInMotion;

    public int MaxWidth { get; set; }

    public int MaxHeight { get; set; }

    public Template<ParticleEntity> SmokeEffect { get; set; } = null!;

    /// <summary>By column and row.</summary>
    public Cell[,] AllCells { get; set; } = new Cell[0, 0];

    public Vector3 Center { get; set; }

    public Task RunCellEffect1() => RunEffect(50, 1000, AnimCell1);

    public Task RunCellEffect2() => RunEffect(50, 1000, AnimCell2);

    public Task RunCellEffect3() => RunEffect(0, 1000, AnimCell3);

    public Task RunCellEffect4() => RunEffect(50, 4000, AnimCell4);

    public Task RunCellEffect5() => RunEffect(50, 4000, AnimCell5);

    public Task RunCellEffect6() => RunEffect(50, 3000, AnimCell6);

    /// <summary>The delays are milliseconds.</summary>
    public async Task IteratingCell(Cell startCells, int radius, int delayBetweenCall, int delayOnComplete, Action<Cell>? actionCallback)
    {
        // An empty ring ends the walk, as no cell can lie beyond it: on a 3 x 3 board from corner
        // (0, 0), radius 4 gives only (2, 2) and radius 5 nothing.
        for (; GetCellAround(startCells, radius) is [_, ..] ring; radius++)
        {
            foreach (var cell in ring) actionCallback?.Invoke(cell);
            await Wait.Milliseconds(this, delayBetweenCall);
        }
        await Wait.Milliseconds(this, delayOnComplete);
    }

    /// <summary>The cells at exactly that Manhattan distance.</summary>
    public Cell[] GetCellAround(Cell centerCell, int radius)
    {
        List<Cell> ring = [];
        var (cx, cy) = centerCell.Coordinates;
        for (int x = Math.Max(0, cx - radius); x <= Math.Min(MaxWidth - 1, cx + radius); x++)
        {
            // The row distance left once the column distance is spent: around (2, 2) with radius
            // 2, column 1 leaves 1, which gives (1, 3) and (1, 1).
            int reach = radius - Math.Abs(cx - x);
            if (cy + reach < MaxHeight) ring.Add(AllCells[x, cy + reach]);
            // At reach 0 both rows are the same, and the cell must not be listed twice.
            if (reach > 0 && cy - reach >= 0) ring.Add(AllCells[x, cy - reach]);
        }
        return [.. ring];
    }

    public void PlaySmokeEffect(Vector3 position) => SimplePool.Spawn(SmokeEffect, position, Quaternion.Identity, parent: null).Play().Forget();

    protected override void OnStart()
    {
        var board = CellManager.Instance;
        (MaxWidth, MaxHeight) = (board.MaxWidth, board.MaxHeight);
        AllCells = new Cell[MaxWidth, MaxHeight];
        foreach (var cell in board.CellList) AllCells[cell.Coordinates.x, cell.Coordinates.y] = cell;
        // Integer division: a width of 4 gives column 2, half a cell past the true middle.
        Center = AllCells[MaxWidth / 2, MaxHeight / 2].Transform.Position;
    }

    private async Task RunEffect(int delayBetweenRings, int delayAfterLastRing, Action<Cell> animate)
    {
        var start = AllCells[Dice.Range(0, MaxWidth), Dice.Range(0, MaxHeight)];
        await IteratingCell(start, 0, delayBetweenRings, delayAfterLastRing, animate);
        // The last cells may not even have swapped yet, and whoever goes on now will read the board.
        while (cellsInMotion > 0) await Wait.NextFrame(this);
    }
}
