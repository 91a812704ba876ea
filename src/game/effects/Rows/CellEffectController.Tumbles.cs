namespace Sidings.Effects;

// The transitions in which every cell tumbles on its own.
public sealed partial class CellEffectController
{
    /// <summary>Where the eastern and the western half gather.</summary>
    public SceneObject node01 = null!, node02 = null!;
    public float minJumpPower = 2, maxJumpPower = 4, minXJumpDurationEffect05 = 2, maxXJumpDurationEffect05 = 2.75f;

    /// <summary>The number of hops, the upper bound excluded.</summary>
    public int minXJunpTime = 4, maxXJumpTime = 8;
    public Ease easeXMoveEffect05, easeRotateEffect05;

    public float delayTimeMoveY, yMoveDisapearEffect06, yMoveDisapearEffect06Duration, rotateDisapearEffect06Duraiton;
    public float minYMoveApearEffect06Duration = 0.5f, maxYMoveApearEffect06Duration = 1.5f;
    public Ease easeDisapearEffect06, easeRotateEffect06, easeAppearEffect06;

    /// <summary>Every cell tumbles and hops to one of two gathering points, and hops back.</summary>
    public void PlayEffect05()
    {
        foreach (var cell in halfColumn01.SelectMany(column => column)) HopThereAndBack(cell, node02);
        foreach (var cell in EastFromEdge.SelectMany(column => column)) HopThereAndBack(cell, node01);
    }

    /// <summary>Every cell tumbles and drops; then every cell rises from below.</summary>
    public void PlayEffect06()
    {
        List<Tween> falling = [];
        foreach (var cell in cells)
        {
            falling.Add(cell.Transform.RotateTo(AnyAngles(), rotateDisapearEffect06Duraiton).WithEase(easeRotateEffect06));
            falling.Add(cell == cells[^1]
                ? Drop(cell).OnComplete(Landed)
                : Tween.DelayedCall(cell.SceneObject, delayTimeMoveY, () => falling.Add(Drop(cell))).InRealTime());
        }

        Tween Drop(Cell cell) => cell.Transform.MoveTo(Axis.Y, yMoveDisapearEffect06, yMoveDisapearEffect06Duration).WithEase(easeDisapearEffect06);

        void Landed()
        {
            // A drop that is late would drag its cell down again.
            Kill(falling);
            SetAppearEffect06();
        }
    }

    private static Vector3 AnyAngles() => new(Dice.Range(-180f, 180), Dice.Range(-180f, 180), Dice.Range(-180f, 180));

    private void HopThereAndBack(Cell cell, SceneObject node)
    {
        float power = Dice.Range(minJumpPower, maxJumpPower);
        int hops = Dice.Range(minXJunpTime, maxXJumpTime);
        float duration = Dice.Range(minXJumpDurationEffect05, maxXJumpDurationEffect05);
        Hop(AnyAngles(), node.Transform.Position, duration).OnComplete(() =>
        {
            cell.OnChange();
            Hop(Vector3.Zero, GetCellStartPosition(cell), duration / 2);
        });

        Tween Hop(Vector3 angles, Vector3 target, float seconds)
        {
            cell.Transform.RotateTo(angles, seconds).WithEase(easeRotateEffect05);
            return cell.Transform.JumpTo(target, power, hops, seconds).WithEase(easeXMoveEffect05);
        }
    }

    private void SetAppearEffect06()
    {
        foreach (var cell in cells)
        {
            cell.OnChange();
            PlaceAtHeight(cell, -20);
            cell.Transform.MoveTo(Axis.Y, 0, Dice.Range(minYMoveApearEffect06Duration, maxYMoveApearEffect06Duration)).WithEase(easeAppearEffect06);
        }
    }
}
