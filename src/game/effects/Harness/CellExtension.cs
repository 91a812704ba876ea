namespace Sidings.Effects;

/// <summary>The animations that a test wave starts. Each swaps the cell's content on the way.</summary>
public static class CellExtension
{
    /// <summary>A hop and a dive.</summary>
    public static void OnActive_1(this Cell cell)
    {
        var (body, y0) = (cell.Transform, cell.Transform.Position.Y);
        body.MoveTo(Axis.Y, y0 + 1.5f, 0.3f).WithEase(Ease.Linear).OnComplete(() =>
            body.MoveTo(Axis.Y, y0 - 1.5f, 0.5f).WithEase(Ease.Linear).OnComplete(() =>
            {
                cell.OnChange();
                body.MoveTo(Axis.Y, y0, 0.5f);
            }));
    }

    /// <summary>A pirouette in the air.</summary>
    public static void OnActive_2(this Cell cell)
    {
        var (body, y0) = (cell.Transform, cell.Transform.Position.Y);
        body.MoveTo(Axis.Y, y0 + 2, 1).OnComplete(() => HalfTurnTo(180, () =>
        {
            cell.OnChange();
            HalfTurnTo(0, () => body.MoveTo(Axis.Y, y0, 0.2f).WithDelay(0.5f));
        }));

        void HalfTurnTo(float yaw, Action then) =>
            body.RotateBy(new(0, 180, 0), 0.2f).WithEase(Ease.Linear).OnComplete(() => body.Rotation = Rotations.Yaw(yaw)).OnComplete(then);
    }

    /// <summary>A dip under the table.</summary>
    public static void OnActive_3(this Cell cell) => cell.Transform.MoveTo(Axis.Y, -2, 0.5f).OnComplete(() =>
    {
        cell.OnChange();
        cell.Transform.MoveTo(Axis.Y, 0, 0.5f).WithDelay(0.5f);
    });

    /// <summary>A spiral into a point and out again.</summary>
    public static void OnActive_4(this Cell cell, Vector3 center) => CellSpiral.Play(cell, center);
}
