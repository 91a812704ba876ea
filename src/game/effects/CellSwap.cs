namespace Sidings.Effects;

internal static class CellSwap
{
    /// <summary>
    /// Swaps the cell's content for the new level's. A failure is logged and goes no further,
    /// so that the cell still travels home and the effect waiting for it still ends.
    /// </summary>
    public static void SwapContent(this Cell cell) => Log.Guard(cell.OnChange);
}
