namespace Sidings.Effects;

// The transitions that slide whole rows.
public sealed partial class CellEffectController
{
    public float xMoveEffect01, tweenEffect01Duration;
    public Ease easeDisapearEffect01, easeApearEffect01;

    public float xMoveEffect03, xMoveDisapearEffect03Duration, xMoveApearEffect03Duration;
    public float yMoveEffect03, yMoveEffect03Duraiton, tweenDelayTimeEffect03;

    /// <summary>Rows slide out to alternate sides and back.</summary>
    public void PlayRowEffect01()
    {
        foreach (var (r, row) in rowCellMatrix.Index())
        {
            foreach (var cell in row)
            {
                cell.Transform.MoveTo(Axis.X, r % 2 == 0 ? xMoveEffect01 : -xMoveEffect01, tweenEffect01Duration).WithEase(easeDisapearEffect01).OnComplete(() =>
                {
                    cell.OnChange();
                    cell.Transform.MoveTo(Axis.X, GetCellStartPosition(cell).X, tweenEffect01Duration).WithEase(easeApearEffect01);
                });
            }
        }
    }

    /// <summary>Columns bob while every cell slides out; then the rows slide back one by one.</summary>
    public void PlayEffect03()
    {
        List<Tween> bobs = [];
        var bobbing = StartRoutine(BobColumns(bobs));
        List<Tween> slides = [.. Backwards(rowCellMatrix).SelectMany(row => row).Select(cell => cell.Transform.MoveTo(Axis.X, xMoveEffect03, xMoveDisapearEffect03Duration))];
        slides[0].OnComplete(() =>
        {
            // A bob that began after this would never end, and the other slides' last step would undo the new positions.
            bobbing.Stop();
            Kill(slides);
            StartRoutine(ReturnRows(bobs));
        });
    }

    /// <summary>From the last line to the first, each from its last cell to its first.</summary>
    private static IEnumerable<IEnumerable<Cell>> Backwards(List<List<Cell>> lines) => Enumerable.Reverse(lines).Select(line => Enumerable.Reverse(line));

    private IEnumerable<RoutineWait?> BobColumns(List<Tween> bobs)
    {
        foreach (var column in Backwards(columnCellMatrix))
        {
            bobs.AddRange(column.Select(cell => cell.Transform.MoveTo(Axis.Y, yMoveEffect03, yMoveEffect03Duraiton).WithLoops(Tween.Endless, LoopType.Yoyo)));
            yield return Helper.GetCachedWait(tweenDelayTimeEffect03);
        }
    }

    private IEnumerable<RoutineWait?> ReturnRows(List<Tween> bobs)
    {
        Kill(bobs);
        SetCellNewPositionsEffect03();
        foreach (var row in Backwards(rowCellMatrix))
        {
            foreach (var cell in row) cell.Transform.MoveTo(Axis.X, GetCellStartPosition(cell).X, xMoveApearEffect03Duration);
            yield return Helper.GetCachedWait(tweenDelayTimeEffect03);
        }
    }

    private void SetCellNewPositionsEffect03()
    {
        foreach (var cell in cells)
        {
            cell.OnChange();
            var start = GetCellStartPosition(cell);
            cell.Transform.Position = new(start.X + xMoveEffect03, 0, start.Z);
        }
    }
}
