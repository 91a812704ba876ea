namespace Sidings.Effects;

// Each animation takes a cell out of place and back, and has it swap its content on the way.
public sealed partial class CellEffectManager
{
    private const float OffStage = 30;

    /// <summary>A hop and a dive.</summary>
    public void AnimCell1(Cell cell)
    {
        var (body, home, arrive) = Depart(cell);
        var up = body.MoveTo(Axis.Y, home.Y + 1.5f, 0.3f).WithEase(Ease.Linear);
        var down = body.MoveTo(Axis.Y, home.Y - 1.5f, 0.5f).WithEase(Ease.Linear).DependOn(up).OnComplete(cell.SwapContent);
        body.MoveTo(Axis.Y, home.Y, 0.5f).DependOn(down).OnComplete(arrive);
    }

    /// <summary>A pirouette in the air.</summary>
    public void AnimCell2(Cell cell)
    {
        var (body, home, arrive) = Depart(cell);
        var up = body.MoveTo(Axis.Y, home.Y + 2, 1);
        var away = HalfTurn().DependOn(up).OnComplete(() =>
        {
            body.Rotation = Rotations.Yaw(180);
            cell.SwapContent();
        });
        var back = HalfTurn().DependOn(away).OnComplete(() => body.Rotation = Quaternion.Identity);
        body.MoveTo(Axis.Y, home.Y, 0.2f).WithDelay(0.5f).DependOn(back).OnComplete(arrive);

        Tween HalfTurn() => body.RotateBy(new(0, 180, 0), 0.2f).WithEase(Ease.Linear);
    }

    /// <summary>A spiral into the middle of the board and out again.</summary>
    public void AnimCell3(Cell cell) => CellSpiral.Play(cell, Center, Depart(cell).Arrive);

    /// <summary>A wave that rolls out to the east and in from the west.</summary>
    public void AnimCell4(Cell cell)
    {
        var (body, home, arrive) = Depart(cell);
        SlideAround(cell, home, OffStage, Ease.Linear, Ease.Linear).OnComplete(arrive);
        body.MoveTo(Axis.Y, home.Y + 2, 0.5f).WithEase(Ease.OutCubic);
        body.MoveTo(Axis.Y, home.Y - 2, 1).WithDelay(0.5f).WithEase(Ease.InOutCubic).WithLoops(3, LoopType.Yoyo);
        body.MoveTo(Axis.Y, home.Y, 0.5f).WithDelay(3.5f).WithEase(Ease.InCubic);
    }

    /// <summary>Rows slide out to alternate sides.</summary>
    public void AnimCell5(Cell cell)
    {
        var (_, home, arrive) = Depart(cell);
        SlideAround(cell, home, cell.Coordinates.y % 2 == 0 ? OffStage : -OffStage, Ease.OutCubic, Ease.InCubic).OnComplete(arrive);
    }

    /// <summary>The board spreads out and every cell rolls over.</summary>
    public void AnimCell6(Cell cell)
    {
        var (body, home, arrive) = Depart(cell);
        var spread = body.MoveTo(Axis.X, home.X - 0.5f * (MaxWidth / 2 - cell.Coordinates.x), 1).WithEase(Ease.OutCubic);
        var over = body.RotateTo(new(0, 0, 180), 0.5f).WithEase(Ease.Linear).DependOn(spread).OnComplete(cell.SwapContent);
        body.RotateTo(new(0, 0, 360), 0.5f).WithEase(Ease.Linear).DependOn(over);
        body.MoveTo(Axis.X, home.X, 1).WithEase(Ease.InCubic).DependOn(over).OnComplete(arrive);
    }

    /// <summary>Leaves by one side, swaps out of sight, and comes home from the other.</summary>
    private static SWaiter SlideAround(Cell cell, Vector3 home, float distance, Ease leaving, Ease returning)
    {
        var body = cell.Transform;
        var leave = body.MoveTo(Axis.X, home.X + distance, 2).WithEase(leaving).OnComplete(() =>
        {
            body.Position = body.Position with { X = home.X - distance };
            cell.SwapContent();
        });
        return body.MoveTo(Axis.X, home.X, 2).WithEase(returning).DependOn(leave);
    }

    /// <summary>Counts the cell as moving until the returned action puts it exactly home.</summary>
    private (Transform Body, Vector3 Home, Action Arrive) Depart(Cell cell)
    {
        var (body, home) = (cell.Transform, cell.Transform.Position);
        cellsInMotion++;
        return (body, home, Arrive);

        void Arrive()
        {
            (body.Position, body.Rotation) = (home, Quaternion.Identity);
            cellsInMotion--;
        }
    }
}
